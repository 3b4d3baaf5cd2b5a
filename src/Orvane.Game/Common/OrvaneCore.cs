using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using Orvane.Game.Common;
using Orvane.Game.Sandbox;
using Quillon.Inventory;

namespace Orvane;

/// <summary>Small operations that both worlds share.</summary>
public static class OrvaneCore
{
    static DataLibrary Data => Runtime.Current.Data;

    /// <summary>The catalogue entry that a save names. One that is missing, or of another kind, is logged.</summary>
    public static bool GetItem<T>(string guid, [NotNullWhen(true)] out T? value) where T : DataObject
    {
        value = Data.Find<T>(guid);
        if (value is null) Runtime.Current.Log.Warning($"没有找到Guid:{guid}");
        return value is not null;
    }

    /// <summary>The authored entry with this title. An empty title finds nothing, and is not worth a line in the log.</summary>
    public static bool GetInitialDataObject<T>(string? title, [NotNullWhen(true)] out T? data) where T : DataObject
    {
        data = null;
        if (string.IsNullOrEmpty(title)) return false;
        data = Data.FindByTitle<T>(title);
        if (data is null) Runtime.Current.Log.Warning($"没有找到{title}");
        return data is not null;
    }

    public static bool GetInitialItemData(string? Title, [NotNullWhen(true)] out ItemDataDefault? Data) =>
        GetInitialDataObject(Title, out Data);

    public static bool GetInitialPlayerHomeData(string? Title, [NotNullWhen(true)] out PlayerHomeData? Data) =>
        GetInitialDataObject(Title, out Data);

    /// <summary>The scene's copy of the slot inventory with this title.</summary>
    public static bool GetInventoryData(string? title, [NotNullWhen(true)] out InventoryData? data) =>
        GetInventoryData(RuntimeLibrary.Current, title, out data);

    public static bool GetInventoryData(RuntimeLibrary library, string? title, [NotNullWhen(true)] out InventoryData? data) =>
        GetRuntimeCopy(library, title, out data);

    public static bool GetMoneyData(string? title, [NotNullWhen(true)] out MoneyData? data) =>
        GetMoneyData(title, RuntimeLibrary.Current, out data);

    public static bool GetMoneyData(string? title, RuntimeLibrary library, [NotNullWhen(true)] out MoneyData? data) =>
        GetRuntimeCopy(library, title, out data);

    public static bool GetInventoryItemData(string? title, int index, [NotNullWhen(true)] out InventorySlotData? data)
    {
        data = null;
        if (string.IsNullOrWhiteSpace(title) || !GetInventoryData(title, out var inventory)) return false;
        data = inventory.inventorySlots.ElementAtOrDefault(index);
        if (data is null) Runtime.Current.Log.Warning($"没有找到{title}");
        return data is not null;
    }

    public static void SetAllInventoryItemsInventory()
    {
        foreach (var inventory in RuntimeLibrary.Current.All<InventoryData>()) inventory.SetItemsInventory();
    }

    public static IReadOnlyList<PlaceItemData> GetAllPlaceItemDataItems() => Data.All<PlaceItemData>();

    /// <summary>The picture for the season that the scenery wears.</summary>
    public static Sprite GetSeasonSprite(SeasonSprite sprites) => sprites[WorldManager.Current.ShownSeason];

    public static SelectSeasons GetSelectSeasons(Seasons seasons) => seasons switch
    {
        Seasons.夏天 => SelectSeasons.夏,
        Seasons.秋天 => SelectSeasons.秋,
        Seasons.冬天 => SelectSeasons.冬,
        _ => SelectSeasons.春,
    };

    public static bool IsOdd(int num) => int.IsOddInteger(num);

    /// <summary>Where the widget is on screen, measured up from the bottom left corner.</summary>
    public static Rect RectTransToScreenPos(Widget widget)
    {
        var area = widget.ScreenRect;
        return area with { Y = widget.Runtime.ScreenSize.Y - area.Max.Y };
    }

    /// <summary>Refreshes the path graphs over a box after a delay, even if whatever asked has been destroyed by then.</summary>
    public static void CheckUpdateGraph(Vector2 pos, Vector2 size, float time) =>
        UpdateGraph.Prefab.CreateAt(Runtime.Current.Scenes.Root, pos).Get<UpdateGraph>().CheckUpdate(size, time);

    public static bool IsInLayerMask(Collider collider, PhysicsLayer mask) => (collider.Layer & mask) != PhysicsLayer.None;

    /// <summary>Never assigned. A reference to something since destroyed is missing, not null.</summary>
    public static bool CheckNull([NotNullWhen(false)] SceneObject? reference) => reference is null;

    public static bool CheckMissing(SceneObject? reference) => reference is { IsAlive: false };

    /// <summary>An amount in the gold digits, as rich text.</summary>
    public static string GetGoldIndexText(int index, bool ShowGoldIcon)
    {
        var digits = index.ToString(CultureInfo.InvariantCulture).Select(digit => $"<sprite name=\"GoldIndex_{digit}\">");
        return string.Concat(digits) + (ShowGoldIcon ? "<sprite name=\"Gold_O\">" : "");
    }

    static bool GetRuntimeCopy<T>(RuntimeLibrary library, string? title, [NotNullWhen(true)] out T? data) where T : RuntimeDataObject
    {
        data = GetInitialDataObject<T>(title, out var authored) ? library.CopyOf(authored) : null;
        return data is not null;
    }
}
