namespace Cobbleton.Stowhold;

/// <summary>A row of slots, each empty or holding one stack. It goes by its node's name.</summary>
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

    public List<int> InventoryContains(string itemID) => SlotsWhere(item => item.ItemID == itemID);

    public List<int> InventoryContains(ItemClasses itemClass) => SlotsWhere(item => item.ItemClass == itemClass);

    /// <summary>The units that the empty slots and the stacks of this id still have room for.</summary>
    public int NumberOfStackableSlots(string itemID, int maxStackSize) =>
        slots.Sum(item => item is null ? maxStackSize : item.ItemID == itemID ? Math.Max(0, maxStackSize - item.Quantity) : 0);

    public int CapMaxQuantity(InventoryItem itemToAdd, int newQuantity) =>
        Math.Min(newQuantity, itemToAdd.MaximumQuantity - GetQuantity(itemToAdd.ItemID));

    /// <summary>How many more of the item can be added.</summary>
    public int RoomFor(InventoryItem item) => Math.Max(0, CapMaxQuantity(item, NumberOfStackableSlots(item.ItemID, item.MaximumStack)));

    /// <summary>Any slot, for <see cref="Store"/>.</summary>
    public const int AnySlot = -1;

    /// <summary>
    /// Stores as many as fit, on the item's own stacks first, and true if that began: if any were stored, or none were wanted. What
    /// finds no room is not stored; whoever must keep every unit asks <see cref="Store"/>, which says how many.
    /// </summary>
    public bool AddItem(InventoryItem itemToAdd, int quantity) => Store(itemToAdd, quantity) > 0 || CapMaxQuantity(itemToAdd, quantity) <= 0;

    /// <summary>Stores as many as that one slot takes. False, with nothing stored, if it holds another item or one that never stacks.</summary>
    public bool AddItemAt(InventoryItem itemToAdd, int quantity, int destinationIndex)
    {
        if (!HasSlot(destinationIndex)) return false;
        if (slots[destinationIndex] is { } held && (held.ItemID != itemToAdd.ItemID || held.MaximumStack < 2)) return false;
        Store(itemToAdd, quantity, destinationIndex);
        return true;
    }

    /// <summary>
    /// The one way in for units: stores as many as fit, in that slot or, with <see cref="AnySlot"/>, on the item's own stacks first and
    /// then in empty slots; never more than the item's stack in a slot, nor its most in the inventory. Tells of any change, and says
    /// exactly how many it stored.
    /// </summary>
    public int Store(InventoryItem item, int quantity, int index = AnySlot)
    {
        var wanted = CapMaxQuantity(item, quantity);
        var stored = 0;
        if (index != AnySlot)
        {
            if (HasSlot(index)) stored = Fill(index, item, wanted);
        }
        else
        {
            foreach (var each in InventoryContains(item.ItemID)) stored += Fill(each, item, wanted - stored);
            while (stored < wanted && !IsFull) stored += Fill(Array.IndexOf(slots, null), item, wanted - stored);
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

    public bool RemoveItem(int i, int quantity)
    {
        if (!HasSlot(i)) return Refuse("you're trying to remove an item from an invalid index.");
        if (slots[i] is not { } item) return Refuse("you're trying to remove from an empty slot.");
        item.Quantity -= Math.Clamp(quantity, 0, item.Quantity);
        if (item.Quantity == 0) RemoveItemFromArray(i);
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
        RegisterInventory();
        ListenWhileEnabled(InventoryBus.Current.InventoryEvents, OnCbEvent);
        ListenWhileEnabled(InventoryBus.Current.GameEvents, OnGameEvent);
    }

    void RegisterInventory()
    {
        var registered = InventoryBus.Current.RegisteredInventories;
        registered.RemoveAll(each => !each.IsAlive);
        registered.Add(this);
    }

    /// <summary>Empties a slot without telling anyone.</summary>
    void RemoveItemFromArray(int i) => slots[i] = null;

    /// <summary>Puts in the slot as many as it takes, and says how many; telling of it is left to the caller.</summary>
    int Fill(int index, InventoryItem item, int quantity)
    {
        var stack = slots[index];
        var taken = Math.Min(quantity, item.MaximumStack - (stack?.Quantity ?? 0));
        if (taken <= 0 || (stack is not null && stack.ItemID != item.ItemID)) return 0;
        if (stack is null) slots[index] = item.Copy(taken);
        else stack.Quantity += taken;
        return taken;
    }

    List<int> SlotsWhere(Predicate<InventoryItem> test) =>
        [.. Enumerable.Range(0, Capacity).Where(index => slots[index] is { } item && test(item))];

    void RaiseChanged() => Raise(CbInventoryEventType.ContentChanged);

    void Raise(CbInventoryEventType type, InventoryItem? item = null, int index = 0) =>
        CbInventoryEvent.Trigger(type, Name, item, item?.Quantity ?? 0, index, PlayerID);

    bool Refuse(string reason)
    {
        Log.Warning($"Stowhold : {reason}");
        return false;
    }
}
