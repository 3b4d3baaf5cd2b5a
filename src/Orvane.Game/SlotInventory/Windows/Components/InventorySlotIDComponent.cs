/*
 * Stands for one slot of an inventory, and tells a dropped item its target inventory and index.
 * The constructor stacks the slot's picture, rim, ghost and Holder, and Bind then ties the widget
 * to a slot. Bind must run before inventory or inventoryRoot is read, as both are null until then,
 * and a later Bind can make the same widget stand for another slot.
 */
using Orvane.Game.Common;

namespace Quillon.Inventory.Components;

/// <summary>A slot of a window. It reaches to its neighbours, so that nothing can be dropped between two slots.</summary>
public sealed class InventorySlotIDComponent : Widget
{
    public const float Side = 128;

    const float Margin = 4;
    const float GhostAlpha = 0.3f;

    readonly Image ghost;

    /// <param name="slotID">Makes it an equipment slot.</param>
    public InventorySlotIDComponent(Widget parent, SlotIDData? slotID = null) : base(parent)
    {
        (this.slotID, IsSolid) = (slotID, true);
        // Inset by 4 on each side, so 120 of the 128 are drawn while the whole square still takes
        // the pointer.
        this.Sized(Side).AddSlot().Fill(Margin);
        Border = new Image(this, "ui/rim") { Name = nameof(Border), Tint = Color.Clear }.Fill(Margin);
        ghost = new Image(this, slotID?.icon) { Tint = Theme.Ink, Alpha = GhostAlpha }.Sized(InventoryItemPrefab.IconSide);
        Holder = new Widget(this, nameof(Holder)).Fill();
        Add(new InventorySlotSelectable(this));
    }

    public SlotIDData? slotID { get; }
    public InventoryData inventory { get; private set; } = null!;
    public InventoryUIRootComponent inventoryRoot { get; private set; } = null!;
    public int slotIndex { get; private set; }

    public Image Border { get; }

    /// <summary>Where its item object goes.</summary>
    public Widget Holder { get; }

    /// <summary>
    /// Null while the Holder is empty, for instance after its item was lifted out whole.
    /// </summary>
    public InventoryItemPrefab? Item => Holder.Children is [InventoryItemPrefab item, ..] ? item : null;

    public void Bind(InventoryData shown, InventoryUIRootComponent root, int index)
    {
        (inventory, inventoryRoot, slotIndex, Name) = (shown, root, index, $"Slot_{index}");
        // The ghost is meant for an empty slot. This is settled only here, so a change of the
        // slot's content needs another Bind.
        ghost.IsActive = shown.GetSlotData(index).item is null;
    }
}
