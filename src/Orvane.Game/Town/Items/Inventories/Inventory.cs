namespace Orvane.Game.Town;

/// <summary>A row of slots, each empty or holding one stack. It goes by its node's name. No unit leaves it unless it is asked for.</summary>
public sealed partial class Inventory(int capacity) : Behaviour
{
    public const string DefaultPlayer = "Player1";

    InventoryItem?[] slots = new InventoryItem?[capacity];

    public string Name => Node.Name;
    public string PlayerID { get; init; } = DefaultPlayer;
    public InventoryTypes InventoryType { get; set; }

    public IReadOnlyList<InventoryItem?> Content => slots;
    public int Capacity => slots.Length;
    public int NumberOfFilledSlots => slots.Count(item => item is not null);
    public int NumberOfFreeSlots => Capacity - NumberOfFilledSlots;
    public bool IsFull => NumberOfFreeSlots <= 0;

    /// <summary>The stack in a slot; none in a slot that is empty or does not exist.</summary>
    public InventoryItem? this[int index] => HasSlot(index) ? slots[index] : null;

    public static Inventory? FindInventory(string? inventoryName, string playerID = DefaultPlayer) =>
        InventoryBus.Current.RegisteredInventories.Find(each => each.IsAlive && each.Name == inventoryName && each.PlayerID == playerID);

    public bool HasSlot(int index) => index >= 0 && index < Capacity;

    /// <summary>The slots as they would be with this item in one of them.</summary>
    public InventoryItem?[] ContentWith(InventoryItem item, int index) => [.. slots.Select((held, i) => i == index ? item : held)];

    public int GetQuantity(string itemID) =>
        (int)Math.Min(slots.Sum(item => item?.ItemID == itemID ? item.Quantity : 0L), InventoryItem.MostUnits);

    public List<int> InventoryContains(string itemID) => SlotsWhere(item => item?.ItemID == itemID);

    public List<int> InventoryContains(ItemClasses itemClass) => SlotsWhere(item => item?.ItemClass == itemClass);

    /// <summary>The units that the empty slots and the stacks of this id still have room for.</summary>
    public int NumberOfStackableSlots(string itemID, int maxStackSize) =>
        slots.Sum(item => item is null ? maxStackSize : item.ItemID == itemID ? Math.Max(0, maxStackSize - item.Quantity) : 0);

    public int CapMaxQuantity(InventoryItem itemToAdd, int newQuantity) =>
        Math.Min(newQuantity, itemToAdd.MaximumQuantity - GetQuantity(itemToAdd.ItemID));

    /// <summary>How many more of the item can be added.</summary>
    public int RoomFor(InventoryItem item) => Math.Max(0, CapMaxQuantity(item, NumberOfStackableSlots(item.ItemID, item.MaximumStack)));

    /// <summary>Stores as many as fit, on the item's own stacks first. True only if that was all of them.</summary>
    public bool AddItem(InventoryItem itemToAdd, int quantity) => Store(itemToAdd, quantity) >= quantity;

    /// <summary>Stores as many as fit in that one slot. True only if that was all of them.</summary>
    public bool AddItemAt(InventoryItem itemToAdd, int quantity, int destinationIndex) =>
        StoreAt(itemToAdd, quantity, destinationIndex) >= quantity;

    /// <summary>As <see cref="AddItem"/>, but says how many were stored.</summary>
    public int Store(InventoryItem item, int quantity)
    {
        var wanted = CapMaxQuantity(item, quantity);
        var stored = 0;
        foreach (var index in InventoryContains(item.ItemID).Concat(SlotsWhere(slot => slot is null)))
        {
            stored += Fill(index, item, wanted - stored);
        }
        if (stored > 0) RaiseChanged();
        return stored;
    }

    /// <summary>Puts a copy of the item in the slot in place of whatever was there.</summary>
    public void SetItem(int index, InventoryItem? item)
    {
        slots[index] = item?.Copy();
        RaiseChanged();
    }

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
        var moved = target == this ? Fill(endIndex, item, item.Quantity)
            : endIndex < 0 ? target.Store(item, item.Quantity)
            : target.StoreAt(item, item.Quantity, endIndex);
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

    public bool RemoveItem(int i, int quantity)
    {
        if (!HasSlot(i)) return Refuse("you're trying to remove an item from an invalid index.");
        if (slots[i] is not { } item) return Refuse("you're trying to remove from an empty slot.");
        item.Quantity -= Math.Clamp(quantity, 0, item.Quantity);
        if (item.Quantity == 0) slots[i] = null;
        RaiseChanged();
        return true;
    }

    /// <summary>Takes from the first stacks on. False if there were too few, which are gone all the same.</summary>
    public bool RemoveItemByID(string itemID, int quantity)
    {
        if (quantity < 1) return Refuse($"you're trying to remove an incorrect quantity ({quantity}) from your inventory.");
        if (string.IsNullOrEmpty(itemID)) return Refuse("you're trying to remove an item but itemID hasn't been specified.");
        foreach (var index in InventoryContains(itemID))
        {
            var held = slots[index]?.Quantity ?? 0;
            RemoveItem(index, quantity);
            quantity -= held;
            if (quantity <= 0) return true;
        }
        return false;
    }

    public void DestroyItem(int i) => SetItem(i, null);

    public void EmptyInventory()
    {
        Array.Clear(slots);
        RaiseChanged();
    }

    public void ResizeArray(int newSize) => Array.Resize(ref slots, newSize);

    protected override void OnCreate()
    {
        var bus = InventoryBus.Current;
        bus.RegisteredInventories.RemoveAll(each => !each.IsAlive);
        bus.RegisteredInventories.Add(this);
        ListenWhileEnabled(bus.InventoryEvents, OnCbEvent);
        ListenWhileEnabled(bus.GameEvents, OnGameEvent);
    }

    int StoreAt(InventoryItem item, int quantity, int index)
    {
        var stored = HasSlot(index) ? Fill(index, item, CapMaxQuantity(item, quantity)) : 0;
        if (stored > 0) RaiseChanged();
        return stored;
    }

    /// <summary>The one way in for units: puts in the slot as many as it takes, and says how many.</summary>
    int Fill(int index, InventoryItem item, int quantity)
    {
        var stack = slots[index];
        var taken = Math.Min(quantity, item.MaximumStack - (stack?.Quantity ?? 0));
        if (taken <= 0 || (stack is not null && stack.ItemID != item.ItemID)) return 0;
        if (stack is null) slots[index] = item.Copy(taken);
        else stack.Quantity += taken;
        return taken;
    }

    bool Takes(InventoryItem item, InventoryItem inPlaceOf)
    {
        var gain = item.Quantity - (item.ItemID == inPlaceOf.ItemID ? inPlaceOf.Quantity : 0);
        return CapMaxQuantity(item, gain) == gain;
    }

    List<int> SlotsWhere(Predicate<InventoryItem?> test) => [.. Enumerable.Range(0, Capacity).Where(index => test(slots[index]))];

    void RaiseChanged() => Raise(CbInventoryEventType.ContentChanged);

    void Raise(CbInventoryEventType type, InventoryItem? item = null, int index = 0) =>
        CbInventoryEvent.Trigger(type, Name, item, item?.Quantity ?? 0, index, PlayerID);

    bool Refuse(string reason)
    {
        Log.Warning($"Stowhold : {reason}");
        return false;
    }
}
