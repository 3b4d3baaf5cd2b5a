/*
 * Draws one backpack slot, adding a faint placeholder picture to what SlotDataView shows.
 */
using Orvane.Game.Common;
using Quillon.Inventory;

namespace Orvane.Game.Sandbox;

public sealed class backpackUIItem : SlotDataView
{
    const float FaintAlpha = 0.25f;

    readonly Image IconNullImage;

    /// <param name="emptyPicture">Shown faintly while the slot is empty.</param>
    public backpackUIItem(Widget parent, string emptyPicture) : base(parent)
    {
        IconNullImage = this.AddIcon(emptyPicture);
        IconNullImage.Alpha = FaintAlpha;
    }

    public bool HideIconNullImage { get; init; }

    /// <summary>
    /// A null slot and a slot with a null item both count as empty. With HideIconNullImage set, the
    /// placeholder stays off even then.
    /// </summary>
    public override void DisplayItem(int index, InventorySlotData? slotData)
    {
        base.DisplayItem(index, slotData);
        IconNullImage.IsActive = slotData?.item is null && !HideIconNullImage;
    }
}
