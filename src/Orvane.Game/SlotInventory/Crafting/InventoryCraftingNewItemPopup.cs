/*
 * Pops up the icon of a made item with a short growing motion, then hides itself after
 * ShownSeconds.
 */
using Orvane.Game.Common;

namespace Quillon.Inventory.Components;

/// <summary>Shows for a moment what a step has made.</summary>
public sealed class InventoryCraftingNewItemPopup : Image
{
    const float ShownSeconds = 1;

    readonly Image icon;

    public InventoryCraftingNewItemPopup(Widget parent) : base(parent, "ui/toast")
    {
        icon = this.Padded(24, 14).AsRow(gap: 12).AddIcon(side: 80);
        this.AddText("New item!", Theme.OverWorld with { Color = Theme.Gold });
    }

    public void Show(ItemData item)
    {
        (icon.Sprite, IsActive, Scale) = (item.icon, true, new Vector2(0.6f));
        this.ScaleTo(1, 0.2f).Eased(Ease.OutBack);
        // Cancels the hiding still due from an earlier Show, which would otherwise cut this one
        // short.
        StopRoutines();
        After(ShownSeconds, () => IsActive = false);
    }
}
