namespace Orvane.Game.Farm;

/// <summary>Looks for a facility that is short of supplies, and makes it the one to go to.</summary>
public abstract class NeedCondition : ConditionTask
{
    readonly List<PlaceItem> needy = [];

    /// <summary>Chooses at random among the needy of one kind.</summary>
    protected bool Choose<T>(Func<T, Vector2> standingPlace) where T : PlaceItem
    {
        needy.Clear();
        Blackboard.Value(FarmBoard.MyGameMap)!.SaveObjectRoot.Collect(needy);
        needy.RemoveAll(static facility => facility is not T || !facility.IsNeed());
        if (needy.Count == 0) return false;

        var chosen = (T)Dice.Pick(needy);
        Blackboard.Value(FarmBoard.MyPlaceItem) = chosen;
        Blackboard.Value(FarmBoard.TargetPosition) = standingPlace(chosen);
        return true;
    }
}
