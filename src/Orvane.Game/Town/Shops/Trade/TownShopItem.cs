using Orvane.Game.Common;

namespace Orvane.Game.Town;

/// <summary>A row of the shop's list. Tapping it opens the dialog for its deal.</summary>
public sealed class TownShopItem : ListRow
{
    const float UnavailableAlpha = 0.55f;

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

    bool IsAvailable => mode switch
    {
        TradeMode.Buy => WorldManager.Current.Gold >= Ware.BuyPrice,
        TradeMode.Sell => Ware.Owned > 0,
        _ => true,
    };

    public void LoadInfo(Ware ware, TradeMode newMode)
    {
        (Ware, mode) = (ware, newMode);
        var item = ware.Item;
        (var offerMark, DescriptionText.Text, GoldText.Text) = mode switch
        {
            TradeMode.Buy => ("（今日特价）", item.ShortDescription, PriceLabel.InGold(ware.BuyPrice)),
            TradeMode.Sell => ("（高价收购）", $"价格:{PriceLabel.InGold(ware.SellPrice)}", IsAvailable ? "出售" : "无库存"),
            _ => ("", Recipe((BaseItem)item), "制作"),
        };
        NameText.Text = ware.Onsale ? $"{item.ItemName}<color=#d26c2c>{offerMark}</color>" : item.ItemName;
        QuantityText.Text = $"拥有:{ware.Owned}";
        IconImage.Sprite = item.Icon;
        offerRim.IsActive = offerStar.IsActive = ware.Onsale;
        ShowAvailability();
    }

    /// <summary>After a deal has changed the purse.</summary>
    public void RefreshInfo(Ware ware)
    {
        LoadInfo(ware, mode);
        if (mode == TradeMode.Sell) GoldText.Text = IsAvailable ? "出  售" : "无 库 存";
    }

    static string Recipe(BaseItem item) => string.Join('\n', item.CompoundItems.Select(line => $"{line.Item.ItemName}x{line.Quantity}"));

    void ShowAvailability()
    {
        goldTag.Sprite = IsAvailable ? ButtonLook.Gold.Skin.Normal : ButtonLook.Row.Skin.Disabled;
        GoldText.Tint = IsAvailable ? Theme.Ink : Theme.Bad;
        IconImage.Alpha = IsAvailable || mode == TradeMode.Buy ? 1 : UnavailableAlpha;
    }

    void SelectItem()
    {
        GameSoundAudioSource.instance.PlayOneShot(IsAvailable ? "Click" : "NoSellGold");
        if (!IsAvailable) return;
        if (mode == TradeMode.Craft) CompoundUI.instance.OpenUI((BaseItem)Ware.Item);
        else if (mode == TradeMode.Sell) BuyQuantityUI.instance.OpenSellUI(Ware);
        else BuyQuantityUI.instance.OpenBuyUI(Ware);
    }
}
