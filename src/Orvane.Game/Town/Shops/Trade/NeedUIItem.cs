using Orvane.Game.Common;

namespace Orvane.Game.Town;

/// <summary>One material of a recipe, with how many the player has and needs.</summary>
sealed class NeedUIItem : Image
{
    static readonly Color DeficiencyColor = Color.Hex(0xff8a70);

    readonly Image IconImage;
    readonly Label NameText;
    readonly Label QuantityText;

    public NeedUIItem(Widget parent) : base(parent, "ui/row/normal")
    {
        this.AsRow(gap: 16).Padded(20, 12);
        IconImage = this.AddIcon(side: 76);
        NameText = this.AddText("", Theme.Strong, Anchor.Left).FillWidth();
        QuantityText = new Image(this, "ui/tag").Padded(28, 8).AddText("", Theme.OverWorld);
    }

    public void LoadInfo(InventoryItem item, int NeedQuantity)
    {
        var owned = InventoryManager._Instantiate.GetItemQuantity(item);
        (IconImage.Sprite, NameText.Text, QuantityText.Text) = (item.Icon, item.ItemName, $"{owned}/{NeedQuantity}");
        QuantityText.Tint = owned < NeedQuantity ? DeficiencyColor : Color.White;
    }
}
