/*
 * Takes the reserved unit and adds its price to SelfGold, the loot that blows later draw down; a
 * failed take adds nothing.
 */
using Orvane.Game.Common;

namespace Orvane.Game.Farm;

/// <summary>Takes the unit reserved, and keeps its price.</summary>
public sealed class ThiefInteractivePlaceItem : ErrandTask
{
    protected override bool Perform(MapManager map)
    {
        if (!Agent.TryTake(out var price)) return false;
        Blackboard.Value(FarmBoard.SelfGold) += price;
        GameSoundAudioSource.instance.PlayOneShot("ThiefWarning");
        return true;
    }
}
