using Quillon.Inventory;

namespace Quillon.Logic;

/// <summary>Goes on from output 0 when one slot by itself holds enough of the item, and from output 1 when none does.</summary>
public sealed class HasItem : LogicNode
{
    public required ItemData hasItem { get; init; }
    public required InventoryData inInventory { get; init; }
    public int amount { get; init; } = 1;

    public override int Execute(LogicGraph graph) =>
        inInventory.RuntimeCopy.inventorySlots.Any(slot => slot.item?.title == hasItem.title && slot.amount >= amount) ? 0 : 1;
}
