namespace Orvane.Game.Farm;

public abstract class GrowPlan : FacilityPlan
{
    public required Vector2 Sign { get; init; }

    /// <summary>The price of a refill.</summary>
    public required int GoldWater { get; init; }

    /// <summary>The seconds of growth that a refill lasts.</summary>
    public required int MaxWater { get; init; }
}
