using Orvane.Game.Common;
using Quillon.Events;

namespace Quillon.Inventory;

/// <summary>
/// Some units of one slot that the player has hold of. They stay in their slot until they are put somewhere,
/// so neither a save nor a closing window can find them in between.
/// </summary>
/// <param name="Inventory">A runtime copy.</param>
public sealed record Handful(InventoryData Inventory, int SlotIndex, ItemData Item, int Amount)
{
    /// <summary>All the units of the item that the slot holds now.</summary>
    public int InSlot => Slot.item == Item ? Slot.amount : 0;

    InventorySlotData Slot => Inventory.GetSlotData(SlotIndex);

    public bool CanGoTo(InventoryData target, int index) => target.GetSlotData(index) is var slot && slot != Slot && slot.RoomFor(Item) > 0
        && (target.inventoryType != InventoryData.InventoryType.equipment || Item.Fits(slot.slotID));

    /// <summary>How many of the units that slot would take.</summary>
    public int UnitsFor(InventoryData target, int index) =>
        CanGoTo(target, index) ? Math.Min(Math.Min(Amount, InSlot), target.GetSlotData(index).RoomFor(Item)) : 0;

    /// <summary>Ends a drop: moves what fits, with its wear, and leaves the rest where it is.</summary>
    public void OnDropContinue(InventoryData target, int index, bool isTrade = false)
    {
        if (UnitsFor(target, index) is not (> 0 and var units)) return;
        var droppedOnDifferentInventory = target != Inventory;
        target.GetSlotData(index).fragile = Slot.fragile;
        Inventory.RemoveItemFromSlotIndex(SlotIndex, units, raiseEvents: isTrade);
        target.AddItemToSlotIndex(index, Item, units, raiseEvents: droppedOnDifferentInventory);
        if (droppedOnDifferentInventory) CallEvents(target);
    }

    public void SellTo(InventoryData merchant, int index)
    {
        Ledger.Around(Ledger.Selling, Storehouse.Holdings, () =>
        {
            var units = UnitsFor(merchant, index);
            OnDropContinue(merchant, index, isTrade: true);
            foreach (var price in Item.itemValues) Purse.AddValue(price, units);
        });
    }

    public void BuyInto(InventoryData buyer, int index)
    {
        Ledger.Around(Ledger.Buying, Storehouse.Holdings, () =>
        {
            var units = Math.Min(UnitsFor(buyer, index), Purse.MaxBuyCount(Item));
            if (Purse.RemoveValue(Item.itemValues, units)) (this with { Amount = units }).OnDropContinue(buyer, index, isTrade: true);
        });
    }

    public void Drop()
    {
        if (InSlot > 0) Inventory.DropFromSlotIndex(SlotIndex, Amount);
    }

    void CallEvents(InventoryData target)
    {
        Inventory.OnInventoryItemRemoved?.Raise(new InventoryEventData(target, Item));
        Inventory.OnInventoryItemRemovedGraph?.Execute();
    }
}
