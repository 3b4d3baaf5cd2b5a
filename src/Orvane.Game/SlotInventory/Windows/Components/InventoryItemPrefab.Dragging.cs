using Orvane.Game.Common;
using Quillon.Events;
using static Quillon.Inventory.Components.InventoryBuySellDropMenuBase;
using static Quillon.Inventory.InventoryData;

namespace Quillon.Inventory.Components;

// Being carried, by pointer or by pad, and what it means to be let go of.
public sealed partial class InventoryItemPrefab
{
    bool IsCarried => Controller.Carried == this;

    /// <summary>Lifts one unit, or the whole stack.</summary>
    public void SelectItem(bool takeAll)
    {
        amount = takeAll ? Held.InSlot : 1;
        BeginDrag();
    }

    /// <summary>Lifts the units that were chosen last.</summary>
    public void BeginDrag()
    {
        if (Controller.Carried is not null || Held.InSlot == 0) return;
        Setup(Held with { Amount = amount }, inventoryRoot);
        Controller.Lift(this);
    }

    public void Follow(Vector2 position)
    {
        if (IsCarried) this.At(Anchor.Centre, position.X, position.Y);
    }

    /// <param name="slot">Null outside every slot.</param>
    public void EndDrag(InventorySlotIDComponent? slot)
    {
        if (!IsCarried) return;
        if (slot is not null) OnItemDrop(slot);
        else if (inventoryRoot.dropItemOnDragOut) Held.Drop();
        Controller.Release();
    }

    /// <summary>The units never left their slot, so showing them there again is all that is needed.</summary>
    public void AbortDropAndReturn()
    {
        if (IsCarried) Controller.Release();
    }

    static void Play(string sound) => GameSoundAudioSource.instance.PlayOneShot(sound);

    void OnItemDrop(InventorySlotIDComponent droppedSlot)
    {
        // A trade is answered later, when the slot's widget may stand for another slot.
        var (target, index) = (droppedSlot.inventory, droppedSlot.slotIndex);
        switch (Held.Inventory.inventoryType, target.inventoryType)
        {
            case (InventoryType.playerInventory, InventoryType.merchantInventory) when target.CanDrop(itemData, 1) < 0:
                target.OnInventoryFull?.Raise(new InventoryEventData(target, itemData));
                break;
            case (InventoryType.merchantInventory, InventoryType.playerInventory) when Purse.MaxBuyCount(itemData) == 0:
                Controller.ShowNotEnoughResourcesPopup();
                target.OnNotEnoughResources?.Raise(new InventoryEventData(target, itemData));
                break;
            case var _ when !Held.CanGoTo(target, index):
                AbortDrop(isOwnSlot: target == Held.Inventory && index == Held.SlotIndex);
                break;
            case (InventoryType.playerInventory, InventoryType.merchantInventory):
                AskToTrade(Held, PopupMenuType.sell, "AddGold", units => units.SellTo(target, index));
                break;
            case (InventoryType.merchantInventory, InventoryType.playerInventory):
                AskToTrade(Held, PopupMenuType.buy, "SellGold", units => units.BuyInto(target, index));
                break;
            default:
                Held.OnDropContinue(target, index);
                Play("PopClose");
                break;
        }
    }

    void AbortDrop(bool isOwnSlot)
    {
        Play(isOwnSlot ? "PopClose" : "NoSellGold");
        AbortDropAndReturn();
    }

    static void AskToTrade(Handful held, PopupMenuType type, string sound, Action<Handful> trade) =>
        Controller.ShowItemPopupMenu(held, type, chosen =>
        {
            trade(held with { Amount = chosen });
            Play(sound);
            Live.Find<InventoryInputSystem>()?.FocusInventory();
        });
}
