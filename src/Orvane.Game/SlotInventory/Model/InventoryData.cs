using Quillon.Events;
using Quillon.Logic;

namespace Quillon.Inventory;

/// <summary>An ordered list of slots. Its operations may be called on the authored entry: they pass to the scene's copy.</summary>
public sealed partial class InventoryData : SavedDataObject<InventoryData.SerializedInventoryData>
{
    List<InventorySlotData> slots = [];

    public enum InventoryType { inventory, playerInventory, merchantInventory, equipment }

    public enum RegenerationRule { once, whenEmpty, everytime }

    /// <summary>On the authored entry these are the starting slots; what is held now is on <see cref="RuntimeCopy"/>.</summary>
    public IReadOnlyList<InventorySlotData> inventorySlots { get => slots; init => slots = [.. value]; }

    /// <summary>A new copy is filled up to this many slots with empty ones, which then need not be written out.</summary>
    public int slotCount { get; init; }

    public bool dataReady { get; private set; }
    public bool generateRandomFromLootTable { get; set; }
    public RegenerationRule regenerationRule { get; init; }
    public LootTableData? lootTable { get; set; }
    public bool hasBeenGenerated { get; private set; }
    public InventoryType inventoryType { get; set; }

    public InventoryEvents? OnInventoryFull { get; set; }
    public InventoryEvents? OnInventoryItemAdded { get; set; }
    public InventoryEvents? OnInventoryItemRemoved { get; set; }
    public InventoryEvents? OnInventoryItemDrop { get; set; }
    public InventoryEvents? OnNotEnoughResources { get; set; }
    public LogicGraph? OnInventoryItemAddedGraph { get; set; }
    public LogicGraph? OnInventoryItemRemovedGraph { get; set; }
    public LogicGraph? OnInventoryItemDropGraph { get; set; }
    public LogicGraph? OnInventoryFullGraph { get; set; }

    public InventoryData RuntimeCopy => (Library ?? RuntimeLibrary.Current).CopyOf(this);

    List<InventorySlotData> Slots => RuntimeCopy.slots;

    public InventorySlotData GetSlotData(int index) => Slots[index];

    public ItemData? GetItemInSlotByID(string slotTitle) => slots.Find(slot => slot.slotID?.title == slotTitle)?.item;

    public bool IsInventoryEmpty() => slots.TrueForAll(slot => slot.amount <= 0);

    /// <summary>The units held, over all slots, of items with this one's title.</summary>
    public int CountOf(ItemData item) => Slots.Where(slot => slot.item?.title == item.title).Sum(slot => slot.amount);

    public void SetItemsInventory() => Slots.ForEach(slot => slot.inventory = RuntimeCopy);

    /// <summary>How many of these units the inventory would take; -1 when it has no place for the item at all.</summary>
    public int CanDrop(ItemData? item, int amount)
    {
        if (item is null) return -1;
        if (Slots.Exists(slot => slot.item is null)) return item.stackable ? amount : 1;
        return item.stackable && Slots.FindLast(slot => slot.item == item) is { } stack ? Math.Min(amount, stack.RoomFor(item)) : -1;
    }

    public bool AddItem(ItemData? item, int amount, int fragile) => AddItem(item, amount, fragile, out _);

    /// <inheritdoc cref="AddItem(ItemData?, ref int, ref int)"/>
    /// <param name="rest">The units that found no room. The others stay where they went, even when the result is false.</param>
    public bool AddItem(ItemData? item, int amount, int fragile, out int rest)
    {
        rest = amount;
        return AddItem(item, ref rest, ref fragile);
    }

    /// <summary>Tops up the item's stacks, or its wear, then puts all that is left into the first empty slot.</summary>
    /// <param name="amount">Left with the units that found no room.</param>
    /// <param name="fragile">Left with the wear that found no room, so that it is not given again elsewhere.</param>
    public bool AddItem(ItemData? item, ref int amount, ref int fragile)
    {
        if (item is null) return false;
        if ((item.stackable && TopUpStacks(item, ref amount)) || (item.fragile && fragile >= 0 && TopUpWear(item, ref fragile))
            || AddToEmptySlot(item, amount, fragile))
        {
            (amount, fragile) = (0, Math.Min(fragile, 0));
            return true;
        }
        return false;
    }

    /// <summary>Gives the units a slot of their own, whatever else is held.</summary>
    public bool AddToEmptySlot(ItemData item, int amount, int fragile)
    {
        var copy = RuntimeCopy;
        var index = copy.slots.FindIndex(slot => slot.item is null);
        if (index < 0)
        {
            copy.OnInventoryFull?.Raise(new InventoryEventData(copy, null));
            copy.OnInventoryFullGraph?.Execute();
            return false;
        }
        copy.slots[index] = new(copy, item, amount, fragile < 0 ? item.FullWear : fragile) { slotID = copy.slots[index].slotID };
        copy.AnnounceAdded(item);
        return true;
    }

    /// <summary>Takes in units that exist already, so a worn item stays itself instead of mending another.</summary>
    /// <returns>How many found room.</returns>
    public int Receive(ItemData item, int amount, int fragile)
    {
        if (item.fragile) return AddToEmptySlot(item, amount, fragile) ? amount : 0;
        AddItem(item, amount, fragile, out var rest);
        return amount - rest;
    }

    /// <summary>What finds no room there stays here.</summary>
    public void GiveAllTo(InventoryData target)
    {
        foreach (var slot in Slots.FindAll(slot => slot is { item: not null, amount: > 0 }))
        {
            if (target.Receive(slot.item!, slot.amount, slot.fragile) is > 0 and var given) slot.RemoveAmount(given, raiseEvents: true);
        }
    }

    public void AddItemToSlotIndex(int index, ItemData item, int amount, bool raiseEvents)
    {
        var slot = Slots[index];
        (slot.item, slot.inventory) = (item, RuntimeCopy);
        slot.AddAmount(amount, raiseEvents);
    }

    public void RemoveItemFromSlotIndex(int index, int amount, bool raiseEvents) => Slots[index].RemoveAmount(amount, raiseEvents);

    /// <summary>Takes units of every item with this title, from the first slots on, as far as they go.</summary>
    public void RemoveItem(ItemData item, int amount)
    {
        foreach (var slot in Slots.FindAll(slot => slot.item?.title == item.title))
        {
            var taken = Math.Min(amount, slot.amount);
            slot.RemoveAmount(taken, raiseEvents: true);
            amount -= taken;
        }
    }

    public void DropItem(ItemData item, int amount)
    {
        if (Slots.FindIndex(slot => slot.item == item) is >= 0 and var index) DropFromSlotIndex(index, amount);
    }

    /// <summary>Whoever listens to the drop events puts the units into the world.</summary>
    public void DropFromSlotIndex(int index, int amount)
    {
        if (Slots[index] is not { item: { } item } slot) return;
        var dropped = new InventoryEventData(RuntimeCopy, item, Math.Min(amount, slot.amount)) { fragile = slot.fragile };
        item.OnItemDrop?.Raise(dropped);
        RuntimeCopy.OnInventoryItemDrop?.Raise(dropped);
        slot.RemoveAmount(dropped.amount, raiseEvents: true);
    }

    public void ConsumeItem(ItemData item)
    {
        if (Slots.Find(slot => slot.item == item) is not { } slot) return;
        item.OnItemConsume?.Raise(new InventoryEventData(RuntimeCopy, item));
        slot.RemoveAmount(1, raiseEvents: true);
    }

    public override string? FindFault() => generateRandomFromLootTable && lootTable is null ? "there is no lootTable to refill from" : null;

    internal void AnnounceAdded(ItemData? item)
    {
        OnInventoryItemAdded?.Raise(new InventoryEventData(this, item));
        OnInventoryItemAddedGraph?.Execute();
    }

    protected override void OnStart()
    {
        slots = slots.ConvertAll(slot =>
            new InventorySlotData(this, slot.item, slot.amount, slot.fragile) { slotID = slot.slotID, hidden = slot.hidden });
        PadTo(slotCount);
        (saved, savedSlots) = (null, []);
        dataReady = true;
    }

    void PadTo(int count)
    {
        while (slots.Count < count) slots.Add(new InventorySlotData(this));
    }

    /// <summary>True when the stacks took it all.</summary>
    bool TopUpStacks(ItemData item, ref int rest)
    {
        foreach (var slot in Slots.FindAll(slot => slot.item == item))
        {
            var taken = Math.Min(rest, slot.RoomFor(item));
            slot.AddAmount(taken, raiseEvents: taken > 0);
            if ((rest -= taken) == 0) return true;
        }
        return false;
    }

    bool TopUpWear(ItemData item, ref int rest)
    {
        foreach (var slot in Slots.FindAll(slot => slot.item == item))
        {
            var taken = Math.Min(rest, InventorySlotData.Room(slot.fragile, item.maxFraG));
            slot.AddFragile(taken, raiseEvents: taken > 0);
            if ((rest -= taken) == 0) return true;
        }
        return false;
    }
}
