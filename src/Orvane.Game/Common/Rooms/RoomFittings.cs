namespace Orvane.Game.Common;

/// <summary>What a room is fitted with when it is new.</summary>
public sealed record RoomFittings(HomeFloorItem Floor, HomeWallItem Wall, HomeCeillingItem Ceiling, HoemWindowItem Window);
