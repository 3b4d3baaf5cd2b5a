namespace Orvane.Game.Farm;

/// <summary>Whether a thief carries enough to be worth the chase, who is then the one to go after.</summary>
public sealed class IsThief : ConditionTask
{
    const int WorthChasing = 100;

    protected override bool Check()
    {
        var map = Blackboard.Value(FarmBoard.MyGameMap)!;
        if (map.ThiefRoot.Children is not [var thief, ..] || Thief.LootOf(thief) < WorthChasing) return false;
        Blackboard.Value(FarmBoard.Target) = thief;
        return true;
    }
}
