using Orvane.Game.Common;

namespace Orvane.Game.Farm;

public abstract class PenPlan : GrowPlan
{
    /// <summary>How many it holds, the breeding pair included.</summary>
    public required int Slots { get; init; }

    public required GrowAnimalData _GrowAnimalData { get; init; }

    /// <summary>Seconds of growth in a second.</summary>
    public int AddGrow { get; init; } = 1;

    public required int GoldFood { get; init; }
    public required int MaxFood { get; init; }
    public required Vector2 FoodTrough { get; init; }
    public required Sprite HaveFoodSprite { get; init; }
    public required Sprite NoneFoodSprite { get; init; }

    public override string? FindFault() => Slots > Pen.Parents ? null : "it needs room for more than the breeding pair";
}
