/*
 * Adds a bed count, the staff on offer and a door to what FacilityPlan holds.
 */
using Orvane.Game.Common;

namespace Orvane.Game.Farm;

public sealed class DormPlan : FacilityPlan
{
    public required int Beds { get; init; }
    public required StaffAgentData _StaffAgentData { get; init; }
    public required Vector2 Door { get; init; }
}
