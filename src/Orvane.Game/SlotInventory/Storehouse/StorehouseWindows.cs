/*
 * Builds the inventory windows that StorehouseUI asks for in its constructor. Chest, Merchant and
 * Stand start from Introduced, which gives a window its icon and description, while Bag furnishes
 * its own heading and hands out the purse. Apart from the stand, whose slots are laid out here,
 * the grids are left empty for the controller, which is given the inventory when a window is
 * opened.
 */
using Orvane.Game.Common;
using Quillon.Inventory.Components;

namespace Quillon.Inventory;

/// <summary>How each of the storehouse's inventory windows is furnished.</summary>
static class StorehouseWindows
{
    const float ButtonHeight = 76;

    public static InventoryUIRootComponent Bag(Widget parent, StorehouseRules rules, out Widget purse)
    {
        var window = new InventoryUIRootComponent(parent, nameof(Bag)) { dropItemOnDragOut = true };
        window.Heading.AddIcon(rules.Bag.icon, 56);
        var name = window.Heading.AddText(rules.Bag.title, Theme.Heading);
        name.Add(new InventoryFocuInventoryForGamepadComponent(name));
        // Left empty here: StorehouseUI passes it to the controller, which shows the player's
        // coins in it.
        purse = window.Heading.Row(gap: 8, Anchor.Right).FillWidth();
        var sort = window.Heading.AddButton("Sort", ButtonLook.Plain).Sized(168, ButtonHeight);
        sort.Add(new InventorySortComponent(sort));
        return window;
    }

    public static InventoryUIRootComponent Chest(Widget parent, StorehouseRules rules)
    {
        var window = Introduced(parent, nameof(Chest), rules.Chest);
        var takeAll = window.Heading.AddButton("Take all").Sized(220, ButtonHeight);
        takeAll.Add(new InventoryTakeAllComponent(takeAll));
        return window;
    }

    public static InventoryUIRootComponent Merchant(Widget parent, StorehouseRules rules) =>
        Introduced(parent, nameof(Merchant), rules.Merchant);

    /// <summary>Half of the slots down each side of the stand's picture.</summary>
    public static InventoryUIRootComponent Stand(Widget parent, StorehouseRules rules)
    {
        var window = Introduced(parent, nameof(Stand), rules.Stand);
        // OfType skips slots without a slotID and keeps the others in the inventory's order, which
        // decides their places below.
        var places = rules.Stand.inventorySlots.Select(slot => slot.slotID).OfType<SlotIDData>().ToList();
        var grid = window.inventoryGrid.AsRow(gap: 16);
        var left = grid.Column();
        // The row follows the order of adding, so the picture has to be added between the two
        // columns.
        grid.AddCard().Wide(300).FillHeight(4, 4).AddIcon(rules.Stand.icon, 260);
        var right = grid.Column();
        foreach (var (index, place) in places.Index())
        {
            // With 7 places, 7 / 2 is 3: indexes 0 to 2 go left and 3 to 6 go right, so an odd
            // place ends up on the right.
            var isLeft = index < places.Count / 2;
            var row = (isLeft ? left : right).Row(gap: 12);
            _ = new InventorySlotIDComponent(row, place);
            var name = row.AddText(place.title, Theme.Strong, isLeft ? Anchor.Right : Anchor.Left).Wide(110);
            // The name was added after the slot. Moving it to the front of the row's order puts it
            // on the outer side, so that both columns have their slots next to the picture.
            if (isLeft) name.SendToBack();
        }
        return window;
    }

    static InventoryUIRootComponent Introduced(Widget parent, string name, InventoryData inventory)
    {
        var window = new InventoryUIRootComponent(parent, name);
        window.Heading.AddIcon(inventory.icon, 68);
        window.Heading.AddText(inventory.description, Theme.Note, Anchor.Left).FillWidth();
        return window;
    }
}
