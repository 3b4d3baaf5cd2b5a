/*
 * Draws the price in one coin as an icon and a text in a tinted rim. The caller words the price
 * and decides whether it can be paid.
 */
using Orvane.Game.Common;

namespace Quillon.Inventory.Components;

/// <summary>A price in one coin, rimmed in red when the player cannot pay it.</summary>
public sealed class InventoryItemPrefabValue : Image
{
    static readonly Color Affordable = Color.Hex(0x4b4b4b);
    static readonly Color Unaffordable = Color.Hex(0xe04040);

    readonly Image icon;
    readonly Label text;

    public InventoryItemPrefabValue(Widget parent) : base(parent, "ui/rim")
    {
        icon = this.Tall(60).Padded(new Insets(14, 0, 20, 0)).AsRow(gap: 8).AddIcon(side: 40);
        text = this.AddText("", Theme.Strong with { Size = 32 });
    }

    /// <summary>
    /// Sets all three at each call, since a pooled row may still have the red rim of an earlier
    /// item.
    /// </summary>
    public void Show(MoneyData coin, string price, bool isUnaffordable) =>
        (icon.Sprite, text.Text, Tint) = (coin.icon, price, isUnaffordable ? Unaffordable : Affordable);
}
