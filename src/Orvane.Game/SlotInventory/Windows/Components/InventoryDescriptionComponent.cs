using Orvane.Game.Common;

namespace Quillon.Inventory.Components;

/// <summary>Tells of the item under the pointer or the focus, and what one unit costs.</summary>
public sealed class InventoryDescriptionComponent : Image
{
    readonly Image icon;
    readonly Label description;
    readonly RowPool<InventoryItemPrefabValue> prices;

    public InventoryDescriptionComponent(Widget parent) : base(parent, "ui/row/normal")
    {
        this.Tall(140).Padded(20, 8).AsRow(gap: 16);
        icon = this.AddIcon(side: 104);
        description = this.AddText("", Theme.Body with { Size = TextStyle.ReadableSize }, Anchor.Left).FillWidth();
        prices = new(this.Column(gap: 4, Anchor.Centre), column => new InventoryItemPrefabValue(column));
        Prompt = this.AddText("Point at an item to read about it", Theme.Note).Floating();
    }

    Label Prompt { get; }

    public void ShowDescription(ItemData item, bool isUnaffordable)
    {
        (description.Text, icon.Sprite, Prompt.IsActive) = ($"<size=18><b>{item.title}</size></b>\n{item.description}", item.icon, false);
        prices.Show(item.itemValues, (row, price) => row.Show(price.coin, $"{price.value}", isUnaffordable));
    }

    public void HideDescription()
    {
        (description.Text, icon.Sprite, Prompt.IsActive) = ("", null, true);
        prices.HideAll();
    }
}
