namespace Cobbleton.Stowhold;

// Moving stacks about, within an inventory or between two. No move loses a unit.
public sealed partial class Inventory
{
    /// <summary>Moves a stack to an empty slot, or exchanges two.</summary>
    public bool MoveItem(int startIndex, int endIndex)
    {
        if (this[startIndex] is not { } item) return Refuse("you're trying to move an empty slot.");
        if (!HasSlot(endIndex) || (slots[endIndex] is { } other && !(item.CanSwapObject && other.CanSwapObject))) return false;
        (slots[startIndex], slots[endIndex]) = (slots[endIndex], item);
        RaiseChanged();
        return true;
    }

    /// <summary>Moves a stack to an empty slot of another inventory, or else to wherever it fits. What finds no room stays.</summary>
    public bool MoveItemToInventory(int startIndex, Inventory targetInventory, int endIndex = -1)
    {
        if (this[startIndex] is not { } item) return Refuse("you're trying to move an empty slot.");
        if (targetInventory[endIndex] is not null) return Refuse("the destination slot isn't empty, can't move.");
        return Transfer(startIndex, targetInventory, endIndex) > 0;
    }

    /// <summary>Moves as much of a stack as the other slot has room for, and says how much that was. Below 0 is any slot.</summary>
    public int Transfer(int startIndex, Inventory target, int endIndex)
    {
        if (this[startIndex] is not { } item || (target == this && (endIndex == startIndex || !HasSlot(endIndex)))) return 0;
        // Within one inventory the units are there already, and no more of them are counted against its most.
        var moved = target == this ? Fill(endIndex, item, item.Quantity) : target.Store(item, item.Quantity, Math.Max(endIndex, AnySlot));
        if (moved > 0) RemoveItem(startIndex, moved);
        return moved;
    }

    /// <summary>Exchanges a stack with one of another inventory, unless either would then hold too many of something.</summary>
    public bool Exchange(int index, Inventory other, int otherIndex)
    {
        if (this[index] is not { } mine || other[otherIndex] is not { } theirs) return false;
        if (!Takes(theirs, inPlaceOf: mine) || !other.Takes(mine, inPlaceOf: theirs)) return false;
        (slots[index], other.slots[otherIndex]) = (theirs, mine);
        RaiseChanged();
        other.RaiseChanged();
        return true;
    }

    /// <summary>Joins the stacks of each item and closes the gaps, keeping their order.</summary>
    public void Compact()
    {
        for (var from = 1; from < Capacity; from++)
        {
            if (slots[from] is not { } item) continue;
            foreach (var to in InventoryContains(item.ItemID).Where(to => to < from)) item.Quantity -= Fill(to, item, item.Quantity);
        }
        InventoryItem?[] kept = [.. slots.Where(item => item?.Quantity > 0)];
        Array.Resize(ref kept, Capacity);
        slots = kept;
        RaiseChanged();
    }

    bool Takes(InventoryItem item, InventoryItem inPlaceOf)
    {
        var gain = item.Quantity - (item.ItemID == inPlaceOf.ItemID ? inPlaceOf.Quantity : 0);
        return CapMaxQuantity(item, gain) == gain;
    }
}
