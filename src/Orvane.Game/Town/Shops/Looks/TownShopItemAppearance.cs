/*
 * Fills a shop card with a part or a garment, its price and a tick if it is worn. LoadInfo dresses
 * a private model that the icon frame displays, while LoadCostumeInfo uses a plain icon; both end
 * in Load. A tap hands the item loaded last to the callback given at construction.
 */
using Orvane.Game.Common;

namespace Orvane.Game.Town;

/// <summary>A card in the barber's or the tailor's grid. A tick marks what the player is wearing.</summary>
public sealed class TownShopItemAppearance : ListRow
{
    readonly Image IconImage;
    readonly CharacterSkinManager model;
    readonly Label NameText;
    readonly Label DescriptionText;
    readonly Image wornMark;
    InventoryItem _ShopInfo = null!;

    public TownShopItemAppearance(Widget parent, Action<InventoryItem> select) : base(parent)
    {
        this.AsRow(gap: 10, Anchor.Left).Padded(12);
        IconImage = this.AddSlot().Padded(8).AddIcon(side: 124);
        IconImage.ClipsChildren = true;
        model = CharacterSkinManager.BuildUnseen(this);
        new FigureView(IconImage, model).Floating().At(Anchor.Top, 0, -12).Sized(124, 196);
        var words = this.Column(gap: 8).FillWidth();
        NameText = words.AddText("", Theme.Strong, Anchor.Left);
        DescriptionText = new Label(words, "", Theme.Note, Anchor.Left) { Wraps = false };
        wornMark = this.AddIcon("icon/check", side: 48).Floating().At(Anchor.TopLeft, -6, -2);
        // The field is read at the time of the tap, so a card that has been loaded again passes
        // its new item.
        Clicked.Listen(() => select(_ShopInfo));
    }

    static InventoryManager Owned => InventoryManager._Instantiate;

    /// <summary>A part is shown on the player's own face, in the colour that its slot has now.</summary>
    public void LoadInfo(InventoryItem info, int slot)
    {
        model.RefreshAppearance(Owned.AppearanceInventory.ContentWith(info, slot), Owned.AppearanceColor);
        // An empty first slot, or one that holds no costume, gives a null controller.
        model.服饰Animator[0].Controller = (Owned.CostumeInventory[0] as CostumeItem)?.AnimatorController;
        Load(info, info.ItemName, isWorn: Owned.AppearanceInventory[slot]?.ItemID == info.ItemID);
    }

    public void LoadCostumeInfo(CostumeItem info, int slot)
    {
        IconImage.Sprite = info.Icon;
        // Garments are compared by CostumeName and not by ItemID, so any variant sharing the worn
        // one's name gets the tick. The fitting room compares ids, so another colour can still be
        // bought from a ticked card.
        Load(info, info.CostumeName, isWorn: (Owned.CostumeInventory[slot] as CostumeItem)?.CostumeName == info.CostumeName);
    }

    void Load(InventoryItem info, string name, bool isWorn)
    {
        (_ShopInfo, NameText.Text, wornMark.IsActive) = (info, name, isWorn);
        DescriptionText.Text = $"价格：{PriceLabel.InGold(info.BuyGold)}";
    }
}
