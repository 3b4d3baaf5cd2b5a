/*
 * Shows one ware for buying, selling or crafting and opens the matching dialog. Each of the three
 * public load methods first calls Load, which sets the ware and the mode, and then writes its own
 * description and caption. IsAvailable depends on that mode and drives the tag, the tints, the
 * sound and whether a tap leads anywhere.
 */
using Orvane.Game.Common;

namespace Orvane.Game.Town;

/// <summary>A row of the shop's list. Tapping it opens the dialog for its deal.</summary>
public sealed class TownShopItem : ListRow
{
    const float UnavailableAlpha = 0.55f;

    /// <summary>
    /// GoldTextUnlockColor is the one used while the deal is unavailable.
    /// </summary>
    static readonly Color GoldTextColor = Theme.Ink, GoldTextUnlockColor = Theme.Bad;

    readonly Image IconImage;
    readonly Label NameText;
    readonly Label DescriptionText;
    readonly Image goldTag;
    readonly Label GoldText;
    readonly Label QuantityText;
    readonly Image offerRim;
    readonly Image offerStar;
    TradeMode mode;

    public TownShopItem(Widget parent) : base(parent)
    {
        var slot = this.AddSlot();
        IconImage = slot.AddIcon(side: 104);
        offerStar = slot.AddIcon("icon/star", side: 52).Floating().At(Anchor.TopLeft, -14, -12);
        var words = this.Column(gap: 4).FillWidth();
        NameText = words.AddText("", Theme.Strong, Anchor.Left);
        DescriptionText = words.AddText("", Theme.Note, Anchor.Left);
        var deal = this.Column(gap: 2).Wide(188);
        goldTag = new Image(deal).Tall(80).Padded(new Insets(12, 4, 12, 14));
        GoldText = new Label(goldTag, "", Theme.Strong) { Wraps = false }.Fill();
        QuantityText = deal.AddText("", Theme.Note);
        offerRim = this.AddHighlight().Fill();
        Clicked.Listen(SelectItem);
    }

    public Ware Ware { get; private set; }

    /// <summary>
    /// Buying needs the price of a single piece and selling needs one piece in hand. Crafting is
    /// always open here, since CompoundUI checks the materials itself.
    /// </summary>
    bool IsAvailable => mode switch
    {
        TradeMode.Buy => WorldManager.Current.Gold >= Ware.BuyPrice,
        TradeMode.Sell => Ware.Owned > 0,
        _ => true,
    };

    public void LoadInfo(Ware ware)
    {
        Load(ware, TradeMode.Buy, offerMark: "（今日特价）");
        (DescriptionText.Text, GoldText.Text) = (ware.Item.ShortDescription, PriceLabel.InGold(ware.BuyPrice));
    }

    public void LoadSellInfo(Ware ware)
    {
        // Must come before the caption below, which asks IsAvailable and so needs the new ware and
        // mode.
        Load(ware, TradeMode.Sell, offerMark: "（高价收购）");
        (DescriptionText.Text, GoldText.Text) = ($"价格:{PriceLabel.InGold(ware.SellPrice)}", IsAvailable ? "出售" : "无库存");
    }

    public void LoadCompoundInfo(Ware ware)
    {
        // The cast below relies on the ware holding a BaseItem, as the goods in
        // ShopStock.Craftable do.
        Load(ware, TradeMode.Craft);
        (DescriptionText.Text, GoldText.Text) = (Recipe((BaseItem)ware.Item), "制作");
    }

    /// <summary>Once a deal has changed the purse, a sell row's caption is spaced out.</summary>
    public void RefreshInfo()
    {
        if (mode == TradeMode.Sell) GoldText.Text = IsAvailable ? "出  售" : "无 库 存";
    }

    /// <summary>
    /// One line for each material, with the amount for a single piece, such as a name followed by
    /// x3.
    /// </summary>
    static string Recipe(BaseItem item) => string.Join('\n', item.CompoundItems.Select(line => $"{line.Item.ItemName}x{line.Quantity}"));

    void Load(Ware ware, TradeMode newMode, string offerMark = "")
    {
        (Ware, mode) = (ware, newMode);
        NameText.Text = ware.Item.ItemName + (ware._Onsale ? $"<color=#d26c2c>{offerMark}</color>" : "");
        QuantityText.Text = $"拥有:{ware.Owned}";
        IconImage.Sprite = ware.Item.Icon;
        offerRim.IsActive = offerStar.IsActive = ware._Onsale;
        // Comes after the mode and the ware are set, as the look depends on both.
        ShowAvailability();
    }

    void ShowAvailability()
    {
        goldTag.Sprite = IsAvailable ? ButtonLook.Gold.Skin.Normal : ButtonLook.Row.Skin.Disabled;
        GoldText.Tint = IsAvailable ? GoldTextColor : GoldTextUnlockColor;
        // A ware too dear to buy keeps its full picture and only its tag and price change. Dimming
        // is left for a sell row with nothing to sell.
        IconImage.Alpha = IsAvailable || mode == TradeMode.Buy ? 1 : UnavailableAlpha;
    }

    void SelectItem()
    {
        GameSoundAudioSource.instance.PlayOneShot(IsAvailable ? "Click" : "NoSellGold");
        // Availability is worked out at the tap, so gold spent or earned since the row was loaded
        // counts.
        if (!IsAvailable) return;
        if (mode == TradeMode.Craft) CompoundUI.instance.OpenUI((BaseItem)Ware.Item);
        else if (mode == TradeMode.Sell) BuyQuantityUI.instance.OpenSellUI(Ware);
        else BuyQuantityUI.instance.OpenBuyUI(Ware);
    }
}
