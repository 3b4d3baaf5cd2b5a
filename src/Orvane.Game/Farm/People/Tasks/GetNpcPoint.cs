namespace Orvane.Game.Farm;

/// <summary>Puts them at the end of one of the roads, bound for its gate.</summary>
public sealed class GetNpcPoint : ErrandTask
{
    protected override bool Perform(MapManager map)
    {
        var road = map.GetNPCPointStart(Dice);
        Agent.agent.CanMove = false;
        Agent.agent.Teleport(map.NPCPointStart[road]);
        TargetPosition = map.GetNPCPointEnd(road);
        return true;
    }
}
