using Orvane.Game.Common;

namespace Orvane.Game.Farm;

public sealed class FoodShopPlan : FacilityPlan
{
    public required MakeData _MakeData { get; init; }

    /// <summary>One for each dish on the menu.</summary>
    public required IReadOnlyList<Vector2> Tables { get; init; }

    /// <summary>On the row in which the guests sit, each behind a table.</summary>
    public required Vector2 InteractiveRoot { get; init; }

    /// <summary>Seconds of cooking in a second.</summary>
    public int AddFood { get; init; } = 1;

    public float BuyWaitTime { get; init; } = 2;
    public bool IsSit { get; init; } = true;
    public required Vector2 Stove { get; init; }

    /// <summary>The cold stove, then the frames of it cooking.</summary>
    public required IReadOnlyList<Sprite> FoodToolAnim { get; init; }
}
