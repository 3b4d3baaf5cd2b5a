/*
 * Finds a window's slots and items by searching its widgets anew at each call, hidden ones
 * included.
 */
namespace Quillon.Inventory.Components;

/// <summary>Holds the slots of a window.</summary>
public sealed class InventoryGridComponent(Widget parent) : Widget(parent, "Grid")
{
    public List<InventorySlotIDComponent> Slots => FindAll<InventorySlotIDComponent>(includeHidden: true);
    /// <summary>
    /// An item being carried is missing here, because Lift has moved it under the DragLayer.
    /// </summary>
    public List<InventoryItemPrefab> Items => FindAll<InventoryItemPrefab>(includeHidden: true);
}
