using Quillon.Events;

namespace Quillon.Inventory;

public sealed class InventorySlotData(InventoryData? inventory = null, ItemData? item = null, int amount = 0, int fragile = 0)
{
    /// <summary>Windows leave this slot out.</summary>
    public bool hidden { get; set; }

    /// <summary>What may be equipped here.</summary>
    public SlotIDData? slotID { get; set; }

    public ItemData? item { get; set; } = item;
    public InventoryData? inventory { get; set; } = inventory;
    public int amount { get; set; } = amount;

    /// <summary>Wear points left.</summary>
    public int fragile { get; set; } = fragile;

    /// <summary>How many more units of this item the slot takes.</summary>
    public int RoomFor(ItemData other) =>
        item is null ? Room(0, other.maxStack) : item == other && other.stackable ? Room(amount, other.maxStack) : 0;

    public void AddAmount(int value, bool raiseEvents)
    {
        amount = Sum(amount, value, item?.maxStack ?? 0);
        if (raiseEvents) inventory?.AnnounceAdded(item);
    }

    public void AddFragile(int value, bool raiseEvents)
    {
        fragile = Sum(fragile, value, item?.maxFraG ?? 0);
        if (raiseEvents) inventory?.AnnounceAdded(item);
    }

    public void RemoveAmount(int value, bool raiseEvents)
    {
        amount = Math.Max(0, amount - value);
        if (amount == 0) item = null;
        if (raiseEvents) AnnounceRemoved();
    }

    public void RemoveFragile(int value, bool raiseEvents)
    {
        fragile = Math.Max(0, fragile - value);
        if (raiseEvents) AnnounceRemoved();
    }

    public void SetData(InventorySlotData NewData) =>
        (inventory, item, amount, fragile) = (NewData.inventory, NewData.item, NewData.amount, NewData.fragile);

    /// <summary>What is left under a limit, where 0 and -1 are none. A value already over its limit has no room, but is never cut back.</summary>
    internal static int Room(int held, int limit) => Math.Max(0, (limit > 0 ? limit : int.MaxValue) - held);

    static int Sum(int held, int value, int limit) => Math.Max(0, held + Math.Min(value, Room(held, limit)));

    void AnnounceRemoved() => inventory?.OnInventoryItemRemoved?.Raise(new InventoryEventData(inventory, item));
}
