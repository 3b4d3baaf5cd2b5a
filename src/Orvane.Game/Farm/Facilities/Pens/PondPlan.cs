/*
 * Adds to the common pen plan the fishing spots, the area of water, and a surface with one colour
 * for water and one for none.
 */
namespace Orvane.Game.Farm;

public sealed class PondPlan : PenPlan
{
    /// <summary>Where buyers stand to fish.</summary>
    public required IReadOnlyList<Vector2> InteractivePoints { get; init; }

    /// <summary>The water.</summary>
    public required Rect WalkPointBox { get; init; }

    public required AnimatorController Surface { get; init; }
    public Color HaveWaterColor { get; init; } = Color.White;
    public required Color NoneWaterColor { get; init; }
}
