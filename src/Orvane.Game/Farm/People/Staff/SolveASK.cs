namespace Orvane.Game.Farm;

/// <summary>Answers the asking visitor in the player's place. The thanks are still the player's.</summary>
public sealed class SolveASK : HurryTask
{
    const float Earshot = 0.5f;

    protected override bool IsWanted => Map.NPCAgentAsk?.Node == Target;

    protected override bool Work(float distance)
    {
        if (distance > Earshot) return false;
        var asker = Target.Get<Buyer>();
        asker.owner.SendEvent(FarmBoard.LostTarget);
        asker.StopAsking();
        Buyer.GiveGifts(Node.Position, Dice);
        Map.ClearAsk();
        return true;
    }
}
