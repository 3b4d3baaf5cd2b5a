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
    public bool LoadFrom(string fileName)
    {
        if (!SaveManager.Load<byte[]>(Name, fileName, out var bytes)) return false;
        if (SerializedInventory.FromBytes(bytes) is not { } record) return Refuse($"the saved {Name} cannot be read.");
        LoadSavedInventory(record);
        return true;
    }

    public void SaveInventory() => SaveTo(OwnFile);

    public void LoadSavedInventory() => LoadFrom(OwnFile);

    public void ResetSavedInventory()
    {
        SaveManager.DeleteFile(OwnFile);
        Log.Info("Inventory save file deleted");
    }

    static InventoryItem? Restore(SerializedInventory record, int index)
    {
        if (string.IsNullOrEmpty(record.ContentType[index]) || record.ContentQuantity[index] < 1) return null;
        if (InventoryItem.Load<InventoryItem>(record.ContentPath[index] + record.ContentType[index]) is not { } definition) return null;
        return definition.Restored(Math.Min(record.ContentQuantity[index], definition.MaximumQuantity), record.ConsumeQuantity[index]);
    }

    void ExtractSerializedInventory(SerializedInventory record)
    {
        InventoryType = record.InventoryType;
        slots = [.. Enumerable.Range(0, record.ContentType.Length).Select(index => Restore(record, index))];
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
