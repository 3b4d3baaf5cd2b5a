/*
 * Gathers the selectables under the screen and decides which of them the focus can reach.
 * RefreshNavigation collects them afresh, switches them all off, then switches on the items, or
 * the fitting slots while something is carried. Focus, KeepFocus and MoveFocus call it before they
 * choose from Navigable.
 */
using Quillon.Inventory.Components;

namespace Quillon.Inventory;

// Where the focus can go.
public sealed partial class InventoryInputSystem
{
    // Blueprints and buttons count as items: they take the focus while nothing is carried.
    readonly List<InventorySelectable> itemSelectables = [];
    readonly List<InventorySlotSelectable> slotSelectables = [];

    /// <summary>
    /// Evaluated anew at each use, with items before slots, so Focus takes the first item.
    /// </summary>
    IEnumerable<InventorySelectable> Navigable =>
        itemSelectables.Concat(slotSelectables).Where(selectable => selectable is { IsNavigable: true, IsRunning: true });

    public void AddItemSelectable(InventorySelectable selectable) => itemSelectables.Add(selectable);

    public void AddSlotSelectable(InventorySlotSelectable selectable) => slotSelectables.Add(selectable);

    public void ClearSelectables()
    {
        itemSelectables.Clear();
        slotSelectables.Clear();
    }

    public void EnableItemSelectables()
    {
        // The heading is only a fallback: a single item in the list switches it off, while
        // blueprints alone do not.
        var hasItems = itemSelectables.Exists(selectable => selectable is InventoryItemSelectable);
        itemSelectables.ForEach(selectable => selectable.IsNavigable = selectable is not InventoryFocuInventoryForGamepadComponent || !hasItems);
    }

    /// <summary>Only those that would take the carried item.</summary>
    public void EnableSlotSelectables()
    {
        // This only ever switches slots on, so earlier ones must be switched off first. With
        // nothing carried it does nothing.
        if (currentItem is { } carried) slotSelectables.ForEach(slot => slot.IsNavigable |= slot.Welcomes(carried.itemData));
    }

    public void EnableAllSelectables()
    {
        EnableItemSelectables();
        EnableSlotSelectables();
    }

    public void DisableItemSelectables() => itemSelectables.ForEach(selectable => selectable.IsNavigable = false);

    public void DisableSlotSelectables() => slotSelectables.ForEach(selectable => selectable.IsNavigable = false);

    public void DisableAllSelectables()
    {
        DisableItemSelectables();
        DisableSlotSelectables();
    }

    void RefreshNavigation()
    {
        ClearSelectables();
        foreach (var selectable in screen.FindAll<InventorySelectable>())
        {
            if (selectable is InventorySlotSelectable slot) AddSlotSelectable(slot);
            else AddItemSelectable(selectable);
        }
        // Clears flags left from the last round, which the slots would otherwise keep.
        DisableAllSelectables();
        if (currentItem is null) EnableAllSelectables();
        else EnableSlotSelectables();
    }
}
