using System.Globalization;

namespace Orvane.Game.Common;

/// <summary>A room whose floor, wall, wall edge and windows can be exchanged, and are saved in its text.</summary>
public abstract class FittedRoom(RoomFittings fittings) : Behaviour
{
    const string NoItem = "-1";

    readonly RoomFittings whenNew = fittings;

    public required string RoomName { get; init; }
    public required TileLayer 地板Tilemap { get; init; }
    public required TileLayer 墙体Tilemap { get; init; }
    public required TileLayer 墙边Tilemap { get; init; }
    public required IReadOnlyList<SetSpriteDayNight> Windowes { get; init; }

    public HomeFloorItem 地板Item { get; private set; } = fittings.Floor;
    public int 地板Index { get; private set; }
    public HomeWallItem 墙体Item { get; private set; } = fittings.Wall;
    public int 墙体Index { get; private set; }
    public HomeCeillingItem 墙边Item { get; private set; } = fittings.Ceiling;
    public HoemWindowItem WindoweItem { get; private set; } = fittings.Window;
    public int WindoweIndex { get; private set; }

    public bool HasWindows => Windowes.Count > 0;

    /// <summary>The seven fields that follow the first in a room's text.</summary>
    protected string FittingsText => string.Join(
        '/',
        HasWindows ? WindoweItem.initialGuid : NoItem, WindoweIndex,
        地板Item.initialGuid, 地板Index, 墙边Item.initialGuid, 墙体Item.initialGuid, 墙体Index);

    public abstract string Save();

    public abstract void Load(string info);

    /// <summary>None for the windows of a room that has none.</summary>
    public HomeItem? ItemOf(RoomPart part) => part switch
    {
        RoomPart.Wall => 墙体Item,
        RoomPart.Ceiling => 墙边Item,
        RoomPart.Window => HasWindows ? WindoweItem : null,
        _ => 地板Item,
    };

    /// <summary>-1 where there is no choice of skin.</summary>
    public int SkinOf(RoomPart part) => part switch
    {
        RoomPart.Wall => 墙体Index,
        RoomPart.Ceiling => -1,
        RoomPart.Window => HasWindows ? WindoweIndex : -1,
        _ => 地板Index,
    };

    /// <summary>An item's kind says which part of the room it is for.</summary>
    public void Fit(HomeItem item, int skin = 0)
    {
        switch (item)
        {
            case HomeFloorItem floor:
                (地板Item, 地板Index) = (floor, skin);
                SetIndexTile(地板Tilemap, floor._Tileset, skin);
                break;
            case HomeWallItem wall:
                (墙体Item, 墙体Index) = (wall, skin);
                SetIndexTile(墙体Tilemap, wall._Tileset, skin);
                break;
            case HomeCeillingItem ceiling:
                (墙边Item, 墙边Tilemap.TileSet) = (ceiling, ceiling._Tileset);
                break;
            case HoemWindowItem window when HasWindows:
                (WindoweItem, WindoweIndex) = (window, skin);
                RedrawWindows();
                break;
        }
    }

    protected override void OnCreate()
    {
        Fit(地板Item, whenNew.FloorSkin);
        Fit(墙体Item, whenNew.WallSkin);
        Fit(墙边Item);
    }

    /// <summary>A part whose item is unknown or of the wrong kind, or whose skin is not a number, stays as it is.</summary>
    /// <param name="fields">The whole of a room's text, split.</param>
    protected void LoadFittings(string[] fields)
    {
        if (fields is not [_, var window, var windowSkin, var floor, var floorSkin, var ceiling, var wall, var wallSkin, ..])
        {
            Log.Warning($"The saved room {RoomName} was left out: its text is too short.");
            return;
        }
        Load<HoemWindowItem>(window, windowSkin);
        Load<HomeFloorItem>(floor, floorSkin);
        Load<HomeCeillingItem>(ceiling, "0");
        Load<HomeWallItem>(wall, wallSkin);
    }

    /// <summary>Repaints every tile that the layer has with one tile of another set.</summary>
    static void SetIndexTile(TileLayer layer, TileSet set, int Index)
    {
        layer.TileSet = set;
        foreach (var cell in layer.Cells()) layer.Set(cell, Index);
    }

    void Load<T>(string guid, string skin) where T : HomeItem
    {
        if (guid == NoItem || !OrvaneCore.GetItem<T>(guid, out var item)) return;
        if (int.TryParse(skin, NumberStyles.None, CultureInfo.InvariantCulture, out var index)) Fit(item, index);
        else Log.Warning($"The saved {guid} of {RoomName} was left out: '{skin}' is not a skin.");
    }

    void RedrawWindows()
    {
        foreach (var window in Windowes)
        {
            (window.Item, window.SkinIndex) = (WindoweItem, WindoweIndex);
            window.OnLightChangeEventCalled(GlobalLightManager.Instance.GetIsLight());
        }
    }
}
