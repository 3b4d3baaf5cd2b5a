/*
 * Turns an inventory into a plain record for the save and builds it again from one. Saving walks
 * the slots, reuses the slot records of the last save that still match, and returns the previous
 * inventory record itself when nothing differs. Loading takes two steps: SetSerializedData keeps
 * the record and marks the data as not ready, then LoadSerializedData, run when the library's
 * loading has finished, looks up the ids and replaces the slots. Saving reads the live fields
 * alone, so a record still waiting to be applied does not show in it.
 */
namespace Quillon.Inventory;

// The inventory in the runtime save. Other entries travel as their ids; one that no longer exists comes back as nothing.
public sealed partial class InventoryData
{
    // Whatever a save says, stacks can still be added up.
    const int LargestSavedStack = 1_000_000;

    SerializedInventoryData? serializedInventory;

    /// <summary>
    /// Ids are looked up here and not in the runtime library, because slots refer to the authored
    /// definition of an item.
    /// </summary>
    static DataLibrary Authored => Runtime.Current.Data;

    // The records saved last, kept for as long as they hold what the slots do: the town saves every inventory at every crossing.
    // Each copy starts its own (see OnStart): shared, one game's save could stand in for another's.
    SerializedInventoryData? saved;
    /// <summary>
    /// The entry at each index belongs to the slot at the same index.
    /// </summary>
    List<SerializedInventoryData.SerializedSlotData?> savedSlots = [];

    public override SerializedInventoryData GetSerializedData()
    {
        // The counts are compared before the trim below. With five records and four slots they
        // would match afterwards, and the old five-slot record would be returned.
        var isSame = saved is not null && savedSlots.Count == slots.Count;
        if (savedSlots.Count > slots.Count) savedSlots.RemoveRange(slots.Count, savedSlots.Count - slots.Count);
        for (var index = 0; index < slots.Count; index++)
        {
            var last = index < savedSlots.Count ? savedSlots[index] : null;
            var record = RecordOf(slots[index], last);
            // RecordOf hands back the very same object when nothing in the slot changed, so
            // identity is enough to tell.
            if (ReferenceEquals(record, last)) continue;
            isSame = false;
            if (index < savedSlots.Count) savedSlots[index] = record;
            else savedSlots.Add(record);
        }
        // Each value written below is compared here. One that is written but not compared would
        // stay stale in the save until something else changed.
        if (isSame && saved!.inventoryType == inventoryType && saved.generateRandomFromLootTable == generateRandomFromLootTable
            && saved.hasBeenGenerated == hasBeenGenerated && saved.lootTableID == lootTable?.guid && saved.onInventoryItemAddedID == IdOf(OnInventoryItemAdded)
            && saved.onInventoryItemRemovedID == IdOf(OnInventoryItemRemoved) && saved.onInventoryItemDropID == IdOf(OnInventoryItemDrop)
            && saved.onNotEnoughResourcesID == IdOf(OnNotEnoughResources) && saved.onInventoryFullID == IdOf(OnInventoryFull)
            && saved.onInventoryItemAddedGraphID == IdOf(OnInventoryItemAddedGraph) && saved.onInventoryItemRemovedGraphID == IdOf(OnInventoryItemRemovedGraph)
            && saved.onInventoryItemDropGraphID == IdOf(OnInventoryItemDropGraph) && saved.onInventoryFullGraphID == IdOf(OnInventoryFullGraph))
        {
            return saved;
        }
        // The list is copied into the record, so later calls that overwrite savedSlots leave a
        // record already handed out as it was.
        return saved = new(inventoryType, generateRandomFromLootTable, hasBeenGenerated)
        {
            lootTableID = lootTable?.guid,
            onInventoryItemAddedID = IdOf(OnInventoryItemAdded),
            onInventoryItemRemovedID = IdOf(OnInventoryItemRemoved),
            onInventoryItemDropID = IdOf(OnInventoryItemDrop),
            onNotEnoughResourcesID = IdOf(OnNotEnoughResources),
            onInventoryFullID = IdOf(OnInventoryFull),
            onInventoryItemAddedGraphID = IdOf(OnInventoryItemAddedGraph),
            onInventoryItemRemovedGraphID = IdOf(OnInventoryItemRemovedGraph),
            onInventoryItemDropGraphID = IdOf(OnInventoryItemDropGraph),
            onInventoryFullGraphID = IdOf(OnInventoryFullGraph),
            serializedSlots = [.. savedSlots],
        };
    }

    /// <summary>Keeps the record until the library has handed out all of them.</summary>
    public override void SetSerializedData(SerializedInventoryData record)
    {
        // A second record set before loading has finished replaces the first. Without a Library
        // nothing is listened to, and LoadSerializedData has to be called directly.
        serializedInventory = record;
        dataReady = false;
        Library?.LoadingFinished.Listen(LoadSerializedData);
    }

    public void LoadSerializedData()
    {
        // Stops listening first, so a later end of loading does not put this record over what has
        // changed since.
        Library?.LoadingFinished.Forget(LoadSerializedData);
        if (serializedInventory is not { } record) return;
        // A number that names no member of the enum leaves the current type in place.
        if (Enum.IsDefined(record.inventoryType)) inventoryType = record.inventoryType;
        generateRandomFromLootTable = record.generateRandomFromLootTable;
        hasBeenGenerated = record.hasBeenGenerated;
        lootTable = Authored.Find<LootTableData>(record.lootTableID ?? "");
        OnInventoryItemAdded = Rebound(OnInventoryItemAdded, record.onInventoryItemAddedID);
        OnInventoryItemRemoved = Rebound(OnInventoryItemRemoved, record.onInventoryItemRemovedID);
        OnInventoryItemDrop = Rebound(OnInventoryItemDrop, record.onInventoryItemDropID);
        OnNotEnoughResources = Rebound(OnNotEnoughResources, record.onNotEnoughResourcesID);
        OnInventoryFull = Rebound(OnInventoryFull, record.onInventoryFullID);
        OnInventoryItemAddedGraph = Rebound(OnInventoryItemAddedGraph, record.onInventoryItemAddedGraphID);
        OnInventoryItemRemovedGraph = Rebound(OnInventoryItemRemovedGraph, record.onInventoryItemRemovedGraphID);
        OnInventoryItemDropGraph = Rebound(OnInventoryItemDropGraph, record.onInventoryItemDropGraphID);
        OnInventoryFullGraph = Rebound(OnInventoryFullGraph, record.onInventoryFullGraphID);
        // These are new slot objects, so references to the earlier ones no longer reach this
        // inventory. Their count comes from the record, without padding to slotCount.
        slots = [.. record.serializedSlots.Select(SlotFrom)];
        dataReady = true;
    }

    static string IdOf(DataObject? entry) => entry?.guid ?? "";

    /// <summary>
    /// An entry that was null when saved has an empty id, which keeps the current binding instead
    /// of clearing it.
    /// </summary>
    static T? Rebound<T>(T? current, string id) where T : DataObject => id == "" ? current : Authored.Find<T>(id);

    /// <summary>The last record again if it holds the slot's values.</summary>
    SerializedInventoryData.SerializedSlotData RecordOf(InventorySlotData slot, SerializedInventoryData.SerializedSlotData? last)
    {
        var (id, item) = (IdOf(slot.slotID), slot.item);
        // Without an item, amount and wear are written as 0 whatever the slot still holds. A slot
        // emptied by RemoveAmount may keep a wear of 7, yet it matches the record of any other
        // empty slot with the same slotID and hidden flag.
        var (itemID, inventoryID, amount, fragile, itemType) = item is null
            ? (null, null, 0, 0, null)
            : (item.guid, initialGuid, slot.amount, slot.fragile, item.GetType().FullName);
        return last is { } same && same.slotID == id && same.hidden == slot.hidden && same.itemID == itemID && same.inventoryID == inventoryID
            && same.amount == amount && same.fragile == fragile && same.itemType == itemType
            ? same
            : new(id, slot.hidden, itemID, inventoryID, amount, fragile, itemType);
    }

    /// <summary>
    /// A null record gives an empty, visible slot instead of being skipped, so the slots after it
    /// keep their indexes.
    /// </summary>
    InventorySlotData SlotFrom(SerializedInventoryData.SerializedSlotData? record)
    {
        var slot = new InventorySlotData(this) { slotID = Authored.Find<SlotIDData>(record?.slotID ?? ""), hidden = record is { hidden: true } };
        // An amount below 1 or an item that is not found leaves the slot empty, with its slotID
        // and hidden flag kept. An amount of 2,147,483,647 comes back as 1,000,000, since the Sum
        // in CountOf throws on overflow; a wear of -1 comes back as 0.
        if (record is { itemID: { } id, amount: > 0 } && Authored.Find<ItemData>(id) is { } item)
        {
            (slot.item, slot.amount, slot.fragile) = (item, Math.Min(record.amount, LargestSavedStack), Math.Max(0, record.fragile));
        }
        return slot;
    }

    public sealed record SerializedInventoryData(InventoryType inventoryType, bool generateRandomFromLootTable, bool hasBeenGenerated)
    {
        public string? lootTableID { get; init; }
        public bool dropItemOnDragOut { get; init; }
        public string onInventoryItemAddedID { get; init; } = "";
        public string onInventoryItemRemovedID { get; init; } = "";
        public string onInventoryItemDropID { get; init; } = "";
        public string onNotEnoughResourcesID { get; init; } = "";
        public string onInventoryFullID { get; init; } = "";
        public string onInventoryItemAddedGraphID { get; init; } = "";
        public string onInventoryItemRemovedGraphID { get; init; } = "";
        public string onInventoryItemDropGraphID { get; init; } = "";
        public string onInventoryFullGraphID { get; init; } = "";
        public required IReadOnlyList<SerializedSlotData?> serializedSlots { get; init; }

        /// <summary>An empty slot has only the first two.</summary>
        public sealed record SerializedSlotData(
            string slotID, bool hidden, string? itemID = null, string? inventoryID = null, int amount = 0, int fragile = 0, string? itemType = null);
    }
}
