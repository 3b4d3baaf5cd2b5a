namespace Quillon.Inventory.Components;

/// <summary>A slot as a place to put the carried item.</summary>
public sealed class InventorySlotSelectable(InventorySlotIDComponent slot) : InventorySelectable(slot)
{
    public override IEnumerable<PadCommand> Commands => [new(PadControl.Confirm, "Put here", AssignItem)];

    /// <summary>A stack of the same item, or an empty slot that it may go into.</summary>
    public bool Welcomes(ItemData carried) => slot.Item is { } there
        ? there.Held.Item.title == carried.title
        : slot.inventory?.inventoryType != InventoryData.InventoryType.equipment
            || (slot.slotID is null ? carried.equipable : carried.Fits(slot.slotID));

    public void AssignItem() => Input.currentItem?.EndDrag(slot);
}
