using Quillon.Events;

namespace Quillon.Inventory;

/// <summary>What a slot can hold. Slots refer to the authored definition; amount and wear are theirs.</summary>
public class ItemData : ItemsRootData
{
    /// <summary>As the wear of an added item: it is a new one, with all its wear, and mends none already held.</summary>
    public const int Unworn = -1;

    /// <summary>One unit lying in the world, for an item that is more there than its icon.</summary>
    public Template? itemPrefab { get; init; }

    /// <summary>The price of one unit: all of these together.</summary>
    public IReadOnlyList<ItemValues> itemValues { get; init; } = [];

    public ItemRarityData? rarity { get; init; }
    public bool consumable { get; init; }
    public bool equipable { get; init; }
    public IReadOnlyList<EquipableSlotID> equipableSlots { get; init; } = [];
    public bool stackable { get; init; }

    /// <summary>Units to a slot; 0 or -1 for no limit.</summary>
    public int maxStack { get; init; }

    public bool fragile { get; init; }

    /// <summary>The wear points of a new one; 0 or -1 for no limit.</summary>
    public int maxFraG { get; init; }

    public Color fragileColor { get; init; } = Color.White;
    public InventoryEvents? OnItemConsume { get; init; }
    public InventoryEvents? OnItemDrop { get; init; }

    public int FullWear => fragile ? Math.Max(0, maxFraG) : 0;

    public bool Fits(SlotIDData? slot) => equipable && equipableSlots.Any(entry => entry.slotID.title == slot?.title);

    public override string? FindFault() =>
        stackable && fragile ? "an item cannot be both stackable and fragile"
        : itemValues.Any(price => price.value < 1) ? "a price is at least 1"
        : null;

    public sealed record ItemValues(MoneyData coin, int value);

    public sealed record EquipableSlotID(SlotIDData slotID);
}
