using Orvane.Game.Common;

namespace Cobbleton.Stowhold;

// Turning the slots into a record and back, and the files that such a record is kept in.
public sealed partial class Inventory
{
    const string _saveFolderName = "Stowhold/";
    const string _saveFileExtension = ".inventory";

    // More slots beyond reach than the player has in all: what lies past them no save of the game could have held.
    const int MostOutOfReach = 100;

    /// <summary>Whether it keeps a file of its own, on the bus's save and load events.</summary>
    public bool Persistent { get; init; } = true;

    public bool ResetThisInventorySaveOnStart { get; init; }

    string OwnFile => _saveFolderName + DetermineSaveName();

    // Where the record being loaded comes from, how many slots it must and may bring, and where stacks beyond those go.
    string loadingFrom = "";
    (int Least, int Most) slotCount = (0, int.MaxValue);
    List<InventoryItem>? outOfReach;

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
    public void SaveTo(string fileName) => SaveManager.Save(Name, SavedBytes(), fileName);

    // The record saved last and its bytes, kept while the slots hold the same: the town saves every inventory at every crossing.
    (SerializedInventory Record, byte[] Bytes)? saved;

    byte[] SavedBytes()
    {
        if (saved is var (record, bytes) && Holds(record)) return bytes;
        var fresh = GetSaveInventory();
        saved = (fresh, fresh.ToBytes());
        return saved.Value.Bytes;
    }

    bool Holds(SerializedInventory record)
    {
        if (record.InventoryType != InventoryType || record.ContentType.Length != slots.Length) return false;
        for (var i = 0; i < slots.Length; i++)
        {
            var item = slots[i];
            if (record.ContentType[i] != item?.ItemID || record.ContentPath[i] != item?.ItemPath
                || record.ContentQuantity[i] != (item?.Quantity ?? 0) || record.ConsumeQuantity[i] != (item?.ConsumeQuantity ?? 0))
            {
                return false;
            }
        }
        return true;
    }

    /// <summary>False, with nothing changed, if the file has no readable record of this inventory.</summary>
    public bool LoadFrom(string fileName) => LoadFrom(fileName, (0, int.MaxValue), outOfReach: null);

    /// <summary>
    /// The saved number of slots replaces this one, but within what the screens show and reach: a shorter record is made up with
    /// empty slots, and the stacks of a longer one beyond the last slot are handed out for the owner to find room for.
    /// </summary>
    /// <param name="outOfReach">Takes the stacks beyond the most slots; with none they are left out.</param>
    public bool LoadFrom(string fileName, (int Least, int Most) slots, List<InventoryItem>? outOfReach)
    {
        if (!SaveManager.Load<byte[]>(Name, fileName, out var bytes)) return false;
        if (SerializedInventory.FromBytes(bytes) is not { } record) return Refuse($"the saved {Name} cannot be read.");
        (loadingFrom, slotCount, this.outOfReach) = (fileName, slots, outOfReach);
        LoadSavedInventory(record);
        (loadingFrom, slotCount, this.outOfReach) = ("", (0, int.MaxValue), null);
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
        var kept = SaveLimits.Within(count, slotCount.Least, slotCount.Most, loadingFrom, $"The number of slots of {Name}");
        slots = new InventoryItem?[kept];
        for (var index = 0; index < Math.Min(count, kept); index++) slots[index] = Restore(record, index);
        var reached = outOfReach is null ? kept : (int)Math.Min(count, (long)kept + MostOutOfReach);
        for (var index = kept; index < reached; index++)
        {
            if (Restore(record, index) is { } stack) outOfReach!.Add(stack);
        }
        if (count > reached) SaveLimits.LeftOut(loadingFrom, $"{count - reached} of the {count} slots of {Name}", $"it has {kept} at most");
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
