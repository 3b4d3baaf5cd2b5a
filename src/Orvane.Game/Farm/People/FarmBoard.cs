using Orvane.Game.Common;

namespace Orvane.Game.Farm;

/// <summary>The variables and events that the behaviour trees of the farm's people share with the rest of the farm.</summary>
public static class FarmBoard
{
    public const string LostTarget = "LostTarget";
    public const string SetAskTarget = "SetAskTarget";
    public const string TouchThief = "TouchThief";

    public static Variable<MapManager> MyGameMap { get; } = new("myGameMap");

    /// <summary>Who a visitor is on this visit, and the gold that they have left.</summary>
    public static Variable<NPCAgentInfo> AgentInfo { get; } = new("AgentInfo");

    /// <summary>The facility at which they have reserved a unit.</summary>
    public static Variable<PlaceItem> TargetPlaceItem { get; } = new("TargetPlaceItem");

    /// <summary>Where to walk next.</summary>
    public static Variable<Vector2> TargetPosition { get; } = new("TargetPosition");

    /// <summary>What to follow.</summary>
    public static Variable<Node> Target { get; } = new("Target");

    /// <summary>Seconds to stay after a purchase.</summary>
    public static Variable<float> InteractiveWaitTime { get; } = new("InteractiveWaitTime");

    /// <summary>The worth of a thief's loot.</summary>
    public static Variable<int> SelfGold { get; } = new("SlefGold");

    /// <summary>The facility that a member of staff is going to refill.</summary>
    public static Variable<PlaceItem> MyPlaceItem { get; } = new("myPlaceItem");

    /// <summary>Units that the pedlar has bought on this trip.</summary>
    public static Variable<int> BuyIndex { get; } = new("BuyIndex");
}
