namespace Orvane.Game.Common;

/// <summary>What a room is fitted with when it is new.</summary>
public sealed record RoomFittings(
    HomeFloorItem Floor, HomeWallItem Wall, HomeCeillingItem Ceiling, HoemWindowItem Window, int FloorSkin = 0, int WallSkin = 0)
{
    /// <summary>Hangs a window wherever a room's map asks for one.</summary>
    public IReadOnlyList<SetSpriteDayNight> AddWindows(Node parent, MapPlan map) =>
    [
        .. from placed in map.All("window")
           let pane = parent.AddSprite(null, placed.Position, SortingLayer.Floor)
           select pane.Node.Add(new SetSpriteDayNight(pane) { Item = Window }),
    ];
}
