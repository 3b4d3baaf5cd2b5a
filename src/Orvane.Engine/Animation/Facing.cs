/*
 * Gives an animator's four directions; Down, being zero, is the starting one.
 */
namespace Orvane.Engine.Animation;

public enum Facing { Down, Left, Right, Up }
