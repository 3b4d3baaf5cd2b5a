namespace Quillon.Inventory;

// The inventory in the runtime save. Other entries travel as their ids; one that no longer exists comes back as nothing.
public sealed partial class InventoryData
{
    // Whatever a save says, stacks can still be added up.
    const int LargestSavedStack = 1_000_000;

    SerializedInventoryData? serializedInventory;

    static DataLibrary Authored => Runtime.Current.Data;

    public override SerializedInventoryData GetSerializedData() => new(inventoryType, generateRandomFromLootTable, hasBeenGenerated)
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
        serializedSlots = slots.ConvertAll(RecordOf),
    };

    /// <summary>Keeps the record until the library has handed out all of them.</summary>
    public override void SetSerializedData(SerializedInventoryData record)
    {
        serializedInventory = record;
        dataReady = false;
        Library?.LoadingFinished.Listen(LoadSerializedData);
    }

    public void LoadSerializedData()
    {
        Library?.LoadingFinished.Forget(LoadSerializedData);
        if (serializedInventory is not { } record) return;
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
        slots = [.. record.serializedSlots.Select(SlotFrom)];
        dataReady = true;
    }

    static string IdOf(DataObject? entry) => entry?.guid ?? "";

    static T? Rebound<T>(T? current, string id) where T : DataObject => id == "" ? current : Authored.Find<T>(id);

    SerializedInventoryData.SerializedSlotData RecordOf(InventorySlotData slot) => slot.item is { } item
        ? new(IdOf(slot.slotID), slot.hidden, item.guid, initialGuid, slot.amount, slot.fragile, item.GetType().FullName)
        : new(IdOf(slot.slotID), slot.hidden);

    InventorySlotData SlotFrom(SerializedInventoryData.SerializedSlotData? record)
    {
        var slot = new InventorySlotData(this) { slotID = Authored.Find<SlotIDData>(record?.slotID ?? ""), hidden = record is { hidden: true } };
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
