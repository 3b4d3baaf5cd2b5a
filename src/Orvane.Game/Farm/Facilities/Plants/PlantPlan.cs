using Orvane.Game.Common;

namespace Orvane.Game.Farm;

public class PlantPlan : GrowPlan
{
    /// <summary>Where each plant stands.</summary>
    public required IReadOnlyList<Vector2> Plots { get; init; }

    public required GrowData _GrowData { get; init; }

    /// <summary>Seconds of growth in a second. A plant in its season gains one more.</summary>
    public float DefaultGrow { get; init; } = 1;

    /// <summary>The wet soil, laid over the ground while there is water.</summary>
    public required Sprite LandWater { get; init; }
}
