/*
 * Adds a tool's values to the older item form; left out, level is 1 and damage 0.
 */
namespace Orvane.Game.Sandbox;

public sealed class ItemData工具 : ItemDataDefault
{
    public int 等级 { get; init; } = 1;
    public float 冷却时间 { get; init; } = 0.1f;
    public int 伤害 { get; init; }
    public AnimatorController? 动画器 { get; init; }
    public Template? 预制件 { get; init; }
}
