/*
 * Fills slot widgets from an inventory's runtime copy. ShowAll pairs views and slots by position,
 * and DisplayItem sets the Index that click handlers later use.
 */
using Orvane.Game.Town;
using Quillon.Inventory;

namespace Orvane.Game.Sandbox;

/// <summary>Shows one slot of a slot inventory.</summary>
public abstract class SlotDataView(Widget parent) : ItemSlotView(parent, Side)
{
    public const float Side = 104;

    public int Index { get; private set; }
    public InventorySlotData? _InventoryItem { get; private set; }

    public virtual void DisplayItem(int index, InventorySlotData? slotData)
    {
        (Index, _InventoryItem) = (index, slotData);
        var item = slotData?.item;
        // An item that does not stack passes null instead of an amount.
        ShowStack(item?.title, item?.icon, item is { stackable: true } ? slotData!.amount : null);
        // Wear is a share of the maximum, capped at 1: 30 of 120 gives 0.25. The test for a
        // positive maximum prevents division by zero.
        if (item is { fragile: true, maxFraG: > 0 }) ShowWear(MathF.Min(1, (float)slotData!.fragile / item.maxFraG), item.fragileColor);
    }

    public new void IsSelected(bool flag) => IsHighlighted = flag;

    public static void ShowAll(IReadOnlyList<SlotDataView> views, InventoryData inventory)
    {
        var slots = inventory.RuntimeCopy.inventorySlots;
        // Views beyond the last slot get null and show as empty.
        for (var i = 0; i < views.Count; i++) views[i].DisplayItem(i, slots.ElementAtOrDefault(i));
    }
}
