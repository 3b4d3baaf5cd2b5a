namespace Orvane.Game.Farm;

/// <summary>Now and then makes a visitor who can afford something the one who is asking.</summary>
public sealed class IsNpcAsk : ErrandTask
{
    protected override bool Perform(MapManager map)
    {
        if (map.NPCAgentAsk is not null || !map.GetTargetPlaceItem(Dice, Agent.Budget, out _, IsAsk: true, out _)) return false;
        if (Dice.Range(0, 100) < map.AskProb) return false;
        map.NPCAgentAsk = Agent;
        return true;
    }
}
