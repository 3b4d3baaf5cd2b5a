namespace Orvane.Game.Town;

// One stack at a time is carried from slot to slot. It stays in its inventory until it is dropped.
public sealed partial class InventoryUIDisplay
{
    readonly Image MoveItemImage;

    InventoryUIDisplay_ItemSlot? MoveItemSlot;
    InventoryUIDisplay_ItemSlot? MoveTargetItemSlot;

    // The touch that drags.
    UiPointer? _FingerId;

    public void MoveItemDown(InventoryUIDisplay_ItemSlot slot, UiPointer pointer)
    {
        if (MoveItemSlot is not null || slot.Place.Item is not { } item) return;
        Select(null);
        (MoveItemSlot, _FingerId) = (slot, pointer);
        (MoveItemImage.Sprite, MoveItemImage.IsActive) = (item.Icon, true);
        slot.ShowLifted();
        SetMoveTargetItem(null);
    }

    public void MoveItemAlong(InventoryUIDisplay_ItemSlot slot)
    {
        if (slot != MoveItemSlot) return;
        var place = Backdrop.FromScreen(_FingerId!.Position);
        MoveItemImage.At(Anchor.Centre, place.X, place.Y);
    }

    /// <summary>Lights up the slot under the finger if it takes the stack, and always the slot where the stack is worn.</summary>
    public void SetMoveTargetItem(InventoryUIDisplay_ItemSlot? target)
    {
        if (MoveItemSlot?.Place.Item is not { } item) return;
        MoveTargetItemSlot = target == MoveItemSlot ? null : target;
        foreach (var slot in slots)
        {
            slot.IsHighlighted = (slot == MoveTargetItemSlot || slot.Place._ItemSlot != ItemSlots.None) && slot.Place.Takes(item);
        }
    }

    public void MoveItemUp(InventoryUIDisplay_ItemSlot slot)
    {
        if (slot != MoveItemSlot) return;
        var target = MoveTargetItemSlot;
        (MoveItemSlot, MoveTargetItemSlot, _FingerId, MoveItemImage.IsActive) = (null, null, null, false);
        if (IsOpen && target is not null && slot.Place.MoveOnto(target.Place)) PlayClick();
        Select(null);
        RefreshDisplayItem();
    }
}
