namespace Orvane.Game.Farm;

/// <summary>Decides what to ask for, among what is on sale.</summary>
public sealed class GetNpcAskInfo : ErrandTask
{
    protected override bool Perform(MapManager map)
    {
        if (!map.GetTargetPlaceItem(Dice, Agent.Budget, out var unit, IsAsk: true, out var facility)) return false;
        Agent.AskInfo = facility.GetNpcAskInfo(unit);
        TargetPosition = map.AskRoot;
        return true;
    }
}
