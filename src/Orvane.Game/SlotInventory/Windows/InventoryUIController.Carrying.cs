using Orvane.Game.Common;
using Quillon.Inventory.Components;
using static Quillon.Inventory.Components.InventoryBuySellDropMenuBase;

namespace Quillon.Inventory;

// What the player does with an item, by pointer or by pad.
public sealed partial class InventoryUIController
{
    /// <summary>Lies over the windows, and lets taps through.</summary>
    public required Widget DragLayer { get; init; }

    public InventoryItemPrefab? Carried { get; private set; }

    /// <summary>Takes the item object out of its slot, which from now on shows only the units left behind.</summary>
    public void Lift(InventoryItemPrefab item)
    {
        Carried = item;
        item.MoveUnder(DragLayer);
        Play("PopOpen");
        UpdateInventory();
    }

    /// <summary>Ends the carrying, if there is any. No units move.</summary>
    public void Release()
    {
        if (Carried is not { } item) return;
        Carried = null;
        Pooling.Despawn(ItemPool, item);
        UpdateInventory();
    }

    public void Consume(Handful held)
    {
        Ledger.Around("eating", Storehouse.Holdings, () => held.Inventory.ConsumeItem(held.Item));
        UpdateInventory(held.Inventory);
    }

    /// <summary>Drops a single unit at once, and asks how many of several.</summary>
    public void Discard(Handful held)
    {
        if (held.Amount > 1) ShowItemPopupMenu(held, PopupMenuType.drop, amount => (held with { Amount = amount }).Drop());
        else held.Drop();
        UpdateInventory(held.Inventory);
    }
}
