using Quillon.Inventory;

namespace Quillon.Events;

public sealed record InventoryEventData(InventoryData inventory, ItemData? item, int amount = 1)
{
    /// <summary>The wear that a dropped item takes with it.</summary>
    public int fragile { get; init; } = ItemData.Unworn;
}
