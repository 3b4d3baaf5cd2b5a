/*
 * Shows one item's picture, text and unit price, or a prompt while there is no item.
 * ShowDescription and HideDescription each set text, picture and prompt together, so the prompt is
 * up just when the strip is empty.
 */
using Orvane.Game.Common;

namespace Quillon.Inventory.Components;

/// <summary>A strip with an item's picture and text, and what one unit costs.</summary>
public sealed class InventoryDescriptionComponent : InventoryDescriptionBase
{
    readonly Image icon;
    readonly Label description;
    readonly InventoryItemValueContainerComponent prices;

    public InventoryDescriptionComponent(Widget parent) : base(parent, "ui/row/normal")
    {
        this.Tall(140).Padded(20, 8).AsRow(gap: 16);
        icon = this.AddIcon(side: 104);
        description = this.AddText("", Theme.Body with { Size = TextStyle.ReadableSize }, Anchor.Left).FillWidth();
        prices = new InventoryItemValueContainerComponent(this).AsColumn(gap: 4, Anchor.Centre);
        Prompt = this.AddText("Point at an item to read about it", Theme.Note).Floating();
    }

    Label Prompt { get; }

    public override void ShowDescription(ItemData item, bool isUnaffordable)
    {
        (description.Text, icon.Sprite, Prompt.IsActive) = ($"<size=18><b>{item.title}</size></b>\n{item.description}", item.icon, false);
        // The flag covers the item as a whole, so the rims of its coins turn red together, even if
        // only one coin is short.
        prices.Show(item, value => $"{value}", isUnaffordable);
    }

    public override void HideDescription()
    {
        (description.Text, icon.Sprite, Prompt.IsActive) = ("", null, true);
        // The price rows live in their own container and would otherwise go on showing the last
        // item's price.
        prices.Clear();
    }
}
