/*
 * Shows what a recipe needs of one material against what the player owns. CompoundUI loads it with
 * the total for all the pieces to be made, then reads IsDeficiency before crafting.
 */
using Orvane.Game.Common;

namespace Orvane.Game.Town;

/// <summary>One material of a recipe, with how many the player has and needs.</summary>
sealed class NeedUIItem : Image
{
    static readonly Color DeficiencyColor = Color.Hex(0xff8a70);

    readonly Image IconImage;
    readonly Label NameText;
    readonly Label QuantityText;
    CompoundItem need;

    public NeedUIItem(Widget parent) : base(parent, "ui/row/normal")
    {
        this.AsRow(gap: 16).Padded(20, 12);
        IconImage = this.AddIcon(side: 76);
        NameText = this.AddText("", Theme.Strong, Anchor.Left).FillWidth();
        QuantityText = new Image(this, "ui/tag").Padded(28, 8).AddText("", Theme.OverWorld);
    }

    /// <summary>
    /// The inventory is counted anew at each read, so the answer is current even if the text is
    /// not. Owning 6 of 6 is enough.
    /// </summary>
    public bool IsDeficiency => Owned < need.Quantity;

    int Owned => InventoryManager._Instantiate.GetItemQuantity(need.Item);

    public void LoadInfo(InventoryItem item, int NeedQuantity)
    {
        // Set first, because Owned and IsDeficiency below both read it.
        need = new CompoundItem(item, NeedQuantity);
        (IconImage.Sprite, NameText.Text, QuantityText.Text) = (item.Icon, item.ItemName, $"{Owned}/{NeedQuantity}");
        QuantityText.Tint = IsDeficiency ? DeficiencyColor : Color.White;
    }
}
