using Orvane.Game.Common;

namespace Cobbleton.Stowhold;

// Turning the slots into a record and back, and the files that such a record is kept in.
public sealed partial class Inventory
{
    const string _saveFolderName = "Stowhold/";
    const string _saveFileExtension = ".inventory";

    /// <summary>Whether it keeps a file of its own, on the bus's save and load events.</summary>
    public bool Persistent { get; init; } = true;

    public bool ResetThisInventorySaveOnStart { get; init; }

    string OwnFile => _saveFolderName + DetermineSaveName();

    // Where the record being loaded comes from, and how many slots it may bring, for what is said of it.
    string loadingFrom = "";
    int mostSlots = int.MaxValue;

    public string DetermineSaveName() => $"{Name}_{PlayerID}{_saveFileExtension}";

    public SerializedInventory GetSaveInventory() => new(
        InventoryType,
        ContentType: Array.ConvertAll(slots, item => item?.ItemID),
        ContentPath: Array.ConvertAll(slots, item => item?.ItemPath),
        ContentQuantity: Array.ConvertAll(slots, item => item?.Quantity ?? 0),
        ConsumeQuantity: Array.ConvertAll(slots, item => item?.ConsumeQuantity ?? 0));

    /// <summary>Takes the record's slots, and their number. One whose item no longer exists comes back empty.</summary>
    public void LoadSavedInventory(SerializedInventory record)
    {
        ExtractSerializedInventory(record);
        Raise(CbInventoryEventType.InventoryLoaded);
    }

    /// <summary>Saves the inventory under its name in a file that it may share with others.</summary>
    public void SaveTo(string fileName) => SaveManager.Save(Name, GetSaveInventory().ToBytes(), fileName);

    /// <summary>False, with nothing changed, if the file has no readable record of this inventory.</summary>
    /// <param name="mostSlots">The most that this inventory can ever have; a record of more is cut down to it.</param>
    public bool LoadFrom(string fileName, int mostSlots = int.MaxValue)
    {
        if (!SaveManager.Load<byte[]>(Name, fileName, out var bytes)) return false;
        if (SerializedInventory.FromBytes(bytes) is not { } record) return Refuse($"the saved {Name} cannot be read.");
        (loadingFrom, this.mostSlots) = (fileName, mostSlots);
        LoadSavedInventory(record);
        (loadingFrom, this.mostSlots) = ("", int.MaxValue);
        return true;
    }

    public void SaveInventory() => SaveTo(OwnFile);

    public void LoadSavedInventory() => LoadFrom(OwnFile);

    public void ResetSavedInventory()
    {
        SaveManager.DeleteFile(OwnFile);
        Log.Info("Inventory save file deleted");
    }

    InventoryItem? Restore(SerializedInventory record, int index)
    {
        var (id, quantity) = (record.ContentType[index], record.ContentQuantity[index]);
        if (string.IsNullOrEmpty(id)) return null;
        var what = $"slot {index} of {Name} ({quantity} '{id}')";
        if (quantity < 1)
        {
            SaveLimits.LeftOut(loadingFrom, what, "a slot holds one at least");
            return null;
        }
        if (InventoryItem.Load<InventoryItem>(record.ContentPath[index] + id) is not { } definition) return null;
        var wear = definition.Wears
            ? SaveLimits.Within(record.ConsumeQuantity[index], 0, definition.ConsumeMaxQuantity, loadingFrom, $"The wear left in {what}")
            : record.ConsumeQuantity[index];
        return definition.Restored(SaveLimits.Within(quantity, 1, definition.MaximumStack, loadingFrom, $"The stack in {what}"), wear);
    }

    void ExtractSerializedInventory(SerializedInventory record)
    {
        InventoryType = record.InventoryType;
        var count = record.ContentType.Length;
        if (count > mostSlots) SaveLimits.LeftOut(loadingFrom, $"{count - mostSlots} of the {count} slots of {Name}", $"it has {mostSlots} at most");
        slots = [.. Enumerable.Range(0, Math.Min(count, mostSlots)).Select(index => Restore(record, index))];
    }

    void OnGameEvent(string eventName)
    {
        if (!Persistent) return;
        if (eventName == InventoryBus.SaveEvent) SaveInventory();
        if (eventName != InventoryBus.LoadEvent) return;
        if (ResetThisInventorySaveOnStart) ResetSavedInventory();
        LoadSavedInventory();
    }
}
