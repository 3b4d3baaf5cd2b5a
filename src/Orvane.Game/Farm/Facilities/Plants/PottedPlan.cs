/*
 * Adds the flowers on offer and the pot's picture to a plant plan.
 */
using Orvane.Game.Common;

namespace Orvane.Game.Farm;

public sealed class PottedPlan : PlantPlan
{
    public required GrowData _GrowPottedData { get; init; }
    public required Sprite Pot { get; init; }
}
