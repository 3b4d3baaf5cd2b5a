/*
 * Finds catalogue entries by guid or title, and the runtime copies that belong to them. A title is
 * first resolved to its authored entry, then GetRuntimeCopy asks a RuntimeLibrary for the copy of
 * that entry; overloads without a library use the current one. The Get methods with an out
 * parameter return false and leave it null when nothing is found.
 */
using System.Diagnostics.CodeAnalysis;
using Orvane.Game.Common;
using Orvane.Game.Sandbox;
using Quillon.Inventory;

namespace Orvane;

// Finding catalogue entries and slot inventories by id or by title.
public static partial class OrvaneCore
{
    /// <summary>
    /// Read through the current runtime at each call, so no library is kept from an earlier one.
    /// </summary>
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

    /// <summary>
    /// The type of the out parameter sets T, and with it the kind of entry that is searched.
    /// </summary>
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

    /// <summary>
    /// A blank title fails silently and an unknown one is logged further down. An index outside the
    /// list, such as 3 or -1 for three slots, gives null instead of throwing, and the warning then
    /// names the title, not the index.
    /// </summary>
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

    /// <summary>
    /// Fails if either step yields nothing. Only a missing authored entry is logged, by
    /// GetInitialDataObject; the library is not asked in that case.
    /// </summary>
    static bool GetRuntimeCopy<T>(RuntimeLibrary library, string? title, [NotNullWhen(true)] out T? data) where T : RuntimeDataObject
    {
        data = GetInitialDataObject<T>(title, out var authored) ? library.CopyOf(authored) : null;
        return data is not null;
    }
}
