/*
 * Each flag is 2 shifted left by its Seasons value: 秋 is 2 << 2 = 8.
 */
namespace Orvane;

[Flags]
public enum SelectSeasons { 春 = 2, 夏 = 4, 秋 = 8, 冬 = 16, 四季 = 春 | 夏 | 秋 | 冬 }
