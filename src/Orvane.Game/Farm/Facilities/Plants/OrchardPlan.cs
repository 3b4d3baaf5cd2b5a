namespace Orvane.Game.Farm;

public sealed class OrchardPlan : PlantPlan
{
    /// <summary>The bare soil under seedlings.</summary>
    public required Sprite Land { get; init; }
}
