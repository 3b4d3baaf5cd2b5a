/*
 * Grows crops just as its base class does, on the ordinary water supply.
 */
namespace Orvane.Game.Farm;

/// <summary>The crop field.</summary>
public sealed class FarmLand(FacilityBody body, PlantPlan plan) : PlantFacility(body, plan, SupplyKind.Water)
{
    public override GrowClass GrowClass => GrowClass.FarmLand;
}
