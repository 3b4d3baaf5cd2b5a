namespace Orvane.Game.Town;

/// <summary>One slot of one inventory, and the kind of item that it takes. It knows what dragging a stack from it does.</summary>
public readonly record struct SlotPlace(Inventory Inventory, int Index, ItemSlots _ItemSlot = ItemSlots.None)
{
    public InventoryItem? Item => Inventory[Index];

    /// <summary>False for a slot of the backpack that has not been bought yet.</summary>
    public bool Exists => Inventory.HasSlot(Index);

    public bool Takes(InventoryItem item) => Exists && ItemSlot.CheackMoveTargetSlot(item.ItemSlot, _ItemSlot);

    /// <summary>Moves to an empty slot, tops up a stack of the same item, or else changes places. False if nothing moved.</summary>
    public bool MoveOnto(SlotPlace target)
    {
        if (Item is not { } item || target == this || !target.Takes(item)) return false;
        if (target.Item is { } other && !Takes(other)) return false;
        if (Inventory.Transfer(Index, target.Inventory, target.Index) > 0) return true;
        if (target.Inventory == Inventory) return Inventory.MoveItem(Index, target.Index);
        if (!Inventory.Exchange(Index, target.Inventory, target.Index)) return false;

        // A change of shoes tidies the backpack.
        if ((_ItemSlot, target._ItemSlot) is (ItemSlots.Shoe, ItemSlots.None) or (ItemSlots.None, ItemSlots.Shoe))
        {
            InventoryManager._Instantiate.BackpackInventory.Compact();
        }
        return true;
    }
}
