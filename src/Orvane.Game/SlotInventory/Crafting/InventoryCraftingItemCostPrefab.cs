using Orvane.Game.Common;

namespace Quillon.Inventory.Components;

/// <summary>One ingredient of a batch, in red when there is too little of it.</summary>
public sealed class InventoryCraftingItemCostPrefab : Widget
{
    readonly Image icon;
    readonly Label text;

    public InventoryCraftingItemCostPrefab(Widget parent) : base(parent)
    {
        icon = this.AsRow(gap: 8).AddIcon(side: 56);
        text = this.AddText("", Theme.Strong with { Size = 32 });
    }

    public void Show(ItemData item, int needed, int held) =>
        (icon.Sprite, text.Text, text.Tint) = (item.icon, $"{needed}x {item.title}", held < needed ? Theme.Bad : Theme.Ink);
}
