namespace Orvane.Game.Farm;

/// <summary>Whether a visitor is asking for something, who is then the one to go to.</summary>
public sealed class IsSales : ConditionTask
{
    protected override bool Check()
    {
        if (Blackboard.Value(FarmBoard.MyGameMap)!.NPCAgentAsk is not { } asker) return false;
        Blackboard.Value(FarmBoard.Target) = asker.Node;
        return true;
    }
}
