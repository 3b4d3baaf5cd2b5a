namespace Orvane.Game.Farm;

/// <summary>Refills the facility, unless somebody has got there first.</summary>
public sealed class FinishNeed : ErrandTask
{
    protected override bool Perform(MapManager map)
    {
        if (Blackboard.Value(FarmBoard.MyPlaceItem) is not { IsEdit: false } facility || !facility.IsNeed()) return false;
        facility.FinishNeed();
        return true;
    }
}
