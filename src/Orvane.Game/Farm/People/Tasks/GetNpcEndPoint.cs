namespace Orvane.Game.Farm;

/// <summary>Chooses a road to leave by.</summary>
public sealed class GetNpcEndPoint : ErrandTask
{
    protected override bool Perform(MapManager map)
    {
        TargetPosition = map.NPCPointStart[map.GetNPCPointStart(Dice)];
        return true;
    }
}
