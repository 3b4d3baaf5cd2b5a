/*
 * Draws a coin's icon beside the player's amount of it. Show copies the amount as text, so it has
 * to be called again after the amount changes.
 */
using Orvane.Game.Common;

namespace Quillon.Inventory.Components;

/// <summary>How many of one coin the player has.</summary>
public sealed class InventoryResourcePrefab : Image
{
    readonly Image icon;
    readonly Label text;

    public InventoryResourcePrefab(Widget parent) : base(parent, "ui/slot")
    {
        icon = this.Tall(64).Padded(new Insets(14, 0, 22, 0)).AsRow(gap: 8).AddIcon(side: 48);
        text = this.AddText("", Theme.Strong);
    }

    public void Show(MoneyData coin) => (icon.Sprite, text.Text) = (coin.icon, $"{coin.amount}");
}
