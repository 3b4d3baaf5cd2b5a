/*
 * Order matters: the calendar increments through these, and loading takes the first and last as
 * its limits.
 */
namespace Orvane;

public enum Seasons { 春天, 夏天, 秋天, 冬天 }
