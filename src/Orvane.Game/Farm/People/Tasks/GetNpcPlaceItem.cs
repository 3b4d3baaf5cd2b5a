/*
 * Asks the map for a unit within the person's budget and reserves it, or fails with nothing
 * reserved when there is none.
 */
namespace Orvane.Game.Farm;

/// <summary>Reserves something that they can afford.</summary>
public sealed class GetNpcPlaceItem : ErrandTask
{
    protected override bool Perform(MapManager map)
    {
        if (!map.GetTargetPlaceItem(Dice, Agent.Budget, out var unit, IsAsk: false, out var facility)) return false;
        Agent.Reserve(facility, unit);
        return true;
    }
}
