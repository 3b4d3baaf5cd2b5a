/*
 * Adds an optional animator to the older item form, null unless given.
 */
namespace Orvane.Game.Sandbox;

/// <summary>Something carried overhead.</summary>
public class ItemData举起物 : ItemDataDefault
{
    public AnimatorController? 举起动画器 { get; init; }
}
