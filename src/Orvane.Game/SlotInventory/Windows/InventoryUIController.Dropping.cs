using Quillon.Events;
using Quillon.Inventory.Components;
using static Quillon.Inventory.Components.InventoryBuySellDropMenuComponent;
using static Quillon.Inventory.InventoryData;

namespace Quillon.Inventory;

// Carrying an item, by pointer or by pad, and what it means to let go of it.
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

    /// <summary>Lets go of what is carried, if anything, without moving it.</summary>
    public void AbortDropAndReturn()
    {
        if (Carried is not { } item) return;
        Carried = null;
        Pooling.Despawn(ItemPool, item);
        UpdateInventory();
    }

    /// <param name="target">Null outside every slot.</param>
    public void OnItemDrop(InventorySlotIDComponent? target)
    {
        if (Carried is not { Held: var held } item) return;
        if (target is not null) Put(held, target.inventory, target.slotIndex);
        else if (item.inventoryRoot.dropItemOnDragOut) held.Drop();
        AbortDropAndReturn();
    }

    public void Consume(Handful held)
    {
        held.Inventory.ConsumeItem(held.Item);
        UpdateInventory(held.Inventory);
    }

    /// <summary>Drops a single unit at once, and asks how many of several.</summary>
    public void Discard(Handful held)
    {
        if (held.Amount > 1) ShowItemPopupMenu(held, PopupMenuType.drop, amount => (held with { Amount = amount }).Drop());
        else held.Drop();
        UpdateInventory(held.Inventory);
    }

    void Put(Handful held, InventoryData target, int index)
    {
        switch (held.Inventory.inventoryType, target.inventoryType)
        {
            case (InventoryType.playerInventory, InventoryType.merchantInventory) when target.CanDrop(held.Item, 1) < 0:
                target.OnInventoryFull?.Raise(new InventoryEventData(target, held.Item));
                break;
            case (InventoryType.merchantInventory, InventoryType.playerInventory) when Purse.MaxBuyCount(held.Item) == 0:
                ShowNotEnoughResourcesPopup();
                target.OnNotEnoughResources?.Raise(new InventoryEventData(target, held.Item));
                break;
            case var _ when !held.CanGoTo(target, index):
                Play(target == held.Inventory && index == held.SlotIndex ? "PopClose" : "NoSellGold");
                break;
            case (InventoryType.playerInventory, InventoryType.merchantInventory):
                AskToTrade(held, PopupMenuType.sell, "AddGold", units => units.SellTo(target, index));
                break;
            case (InventoryType.merchantInventory, InventoryType.playerInventory):
                AskToTrade(held, PopupMenuType.buy, "SellGold", units => units.BuyInto(target, index));
                break;
            default:
                held.MoveTo(target, index);
                Play("PopClose");
                break;
        }
    }

    void AskToTrade(Handful held, PopupMenuType type, string sound, Action<Handful> trade) => ShowItemPopupMenu(held, type, amount =>
    {
        trade(held with { Amount = amount });
        Play(sound);
        Live.Find<InventoryInputSystem>()?.FocusInventory();
    });
}
