namespace Orvane.Game.Farm;

/// <summary>Chooses something on sale to go and look at.</summary>
public sealed class TakeWalk : ErrandTask
{
    const int AnyPrice = 9999;

    protected override bool Perform(MapManager map)
    {
        if (!map.GetTargetPlaceItem(Dice, AnyPrice, out var unit, IsAsk: false, out var facility)) return false;
        Agent.HeadFor(facility, unit);
        return true;
    }
}
