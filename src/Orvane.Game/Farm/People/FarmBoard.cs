using Orvane.Game.Common;

namespace Orvane.Game.Farm;

/// <summary>The variables and events that the behaviour trees of the farm's people share with the rest of the farm.</summary>
public static class FarmBoard
{
    public const string LostTarget = "LostTarget";
    public const string TouchThief = "TouchThief";

    public static Variable<MapManager> MyGameMap { get; } = new("myGameMap");

    /// <summary>Who a visitor is on this visit, and the gold that they have left.</summary>
    public static Variable<NPCAgentInfo> AgentInfo { get; } = new("AgentInfo");
}
