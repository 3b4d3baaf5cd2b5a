using static Cobbleton.Stowhold.CbInventoryEventType;

namespace Cobbleton.Stowhold;

// What an inventory does when asked by an event rather than by a call.
public sealed partial class Inventory
{
    /// <summary>Where the stacks that it is asked to drop fall.</summary>
    public Node? TargetTransform { get; init; }

    /// <summary>Uses the last stack of this id; false if there is none.</summary>
    public bool UseItem(string itemID)
    {
        if (InventoryContains(itemID) is not [.., var last]) return false;
        UseItem(slots[last], last);
        return true;
    }

    public bool UseItem(InventoryItem? item, int index)
    {
        if (item is null) return Fail(index);
        if (!item.IsUsable || !item.Use()) return false;
        var used = item.Copy();
        if (item.Consumable) RemoveItem(index, item.ConsumeQuantity);
        Raise(ItemUsed, used, index);
        return true;
    }

    /// <summary>Sends the stack in a slot to its equipment inventory. If that has a single slot, what was in it comes back.</summary>
    public bool EquipItem(int index)
    {
        if (InventoryType != InventoryTypes.Main || this[index] is not { IsEquippable: true } item) return false;
        if (item.TargetEquipmentInventory(PlayerID) is not { } target)
        {
            Log.Warning($"Stowhold Warning : {item.ItemName}'s target equipment inventory couldn't be found.");
            return false;
        }
        if (!item.CanMoveObject) return Fail(index);
        if (target.IsFull && !item.EquippableIfInventoryIsFull) return false;

        var equipped = item.Copy();
        var worn = item.CanSwapObject && target.Content is [{ CanSwapObject: true, CanMoveObject: true } only] ? only : null;
        if (!(worn is null ? Wear(index, target) : WearInPlaceOf(worn, index, target))) return Fail(index);
        Raise(ItemEquipped, equipped, index);
        return true;
    }

    /// <summary>Sends a worn stack back to its own inventory. With no room there it stays on.</summary>
    public bool UnEquipItem(int index)
    {
        var item = InventoryType == InventoryTypes.Equipment ? this[index] : null;
        if (item?.TargetInventory(PlayerID) is not { } home || home.RoomFor(item) < item.Quantity) return Fail(index);
        home.TakeBack(item);
        DestroyItem(index);
        Raise(ItemUnEquipped, item, index);
        return true;
    }

    void OnCbEvent(CbInventoryEvent request)
    {
        if (request.TargetInventoryName != Name || request.PlayerID != PlayerID) return;
        _ = request switch
        {
            { InventoryEventType: Pick, EventItem: { ForceSlotIndex: true } item } => AddItemAt(item, request.Quantity, item.TargetIndex),
            { InventoryEventType: Pick, EventItem: { } item } => AddItem(item, request.Quantity),
            { InventoryEventType: UseRequest } => UseItem(this[request.Index], request.Index),
            { InventoryEventType: EquipRequest } => EquipItem(request.Index),
            { InventoryEventType: UnEquipRequest } => UnEquipItem(request.Index),
            { InventoryEventType: Drop } => DropItem(request.Index),
            { InventoryEventType: Destroy } => Discard(request.Index),
            _ => false,
        };
    }

    bool Wear(int index, Inventory target)
    {
        var item = slots[index]!;
        if (target.RoomFor(item) < item.Quantity) return false;
        target.Store(item, item.Quantity);
        if (item.MoveWhenEquipped) DestroyItem(index);
        return true;
    }

    bool WearInPlaceOf(InventoryItem worn, int index, Inventory target)
    {
        var item = slots[index]!;
        if (item.MoveWhenEquipped) RemoveItemFromArray(index);
        if (RoomFor(worn) < worn.Quantity)
        {
            slots[index] = item;
            return false;
        }
        target.Raise(ItemUnEquipped, worn);
        target.SetItem(0, item);
        TakeBack(worn);
        return true;
    }

    /// <summary>Stores a stack for which there is room, in its own slot as far as it has one.</summary>
    void TakeBack(InventoryItem item) =>
        Store(item, item.Quantity - (item.ForceSlotIndex ? Store(item, item.Quantity, item.TargetIndex) : 0));

    bool DropItem(int index)
    {
        this[index]?.SpawnPrefab(PlayerID);
        return Discard(index);
    }

    bool Discard(int index) => this[index] is { } item ? RemoveItem(index, item.Quantity) : Fail(index);

    bool Fail(int index)
    {
        Raise(Error, index: index);
        return false;
    }
}
