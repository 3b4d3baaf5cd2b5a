/*
 * Shows one priced entry of the shop's list and carries out its purchase. ShopUI fills it through
 * LoadInfo, and selecting it then takes one of two paths. With a facility in shop.Restyled it asks
 * first, then converts that facility for gold; without one it hands the entry to the placement
 * frame and takes no gold itself.
 */
using Orvane.Game.Common;

namespace Orvane.Game.Farm;

/// <summary>Something to build, or another look for what has been built.</summary>
public sealed class ShopItem : PriceRow
{
    readonly ShopUI shop;
    readonly Label SizeText;
    bool isSecondHome;

    public ShopItem(Widget list, ShopUI shop, bool isTile) : base(list, isTile)
    {
        this.shop = shop;
        if (!isTile) IconImage.Sized(172);
        SizeText = Extras.AddText("", Theme.Note);
        InfoButton.OnClick(() => shop.OpenDescriptionUI(_ShopInfo)).IsActive = true;
    }

    public ShopItems _ShopInfo { get; private set; } = null!;

    /// <summary>
    /// The price given by ShopUI, which can differ from _ShopInfo.Gold: a facility's default look
    /// is listed at 0.
    /// </summary>
    public int Gold { get; private set; }

    public void LoadInfo(ShopItems info, int price)
    {
        (_ShopInfo, Gold) = (info, price);
        Describe(info.icon, info.title, info.description, info.UnlockGrade);
        SizeText.Text = $"{info.HUDSize.X}x{info.HUDSize.Y}";
        // Settled before RefreshInfo, which reads it to put a notice in the price's place. Looks
        // for a built home are exempt, since Restyled is then set.
        isSecondHome = shop.Restyled is null && info.IsHome && MapManager.instance.SaveObjectRoot.FindAll<PlaceItem>().Exists(IsHome);
        if (isSecondHome) MarkOwned("已建");
        else if (shop.Restyled?._ShopItem == info) MarkOwned("当前");
        RefreshInfo(Farm.Gold);

        static bool IsHome(PlaceItem item) => item._ShopItem.IsHome;
    }

    public override void RefreshInfo(int funds) => ShowPrice(isSecondHome ? "仅限一栋！" : PriceLabel.InGold(Gold), funds >= Gold);

    /// <summary>A new facility is paid for in the placement frame, each time that one is put down.</summary>
    public override void SelectItem()
    {
        if (!CanPay()) return;
        Play("Click");
        if (shop.Restyled is { } facility)
        {
            ConfirmUI.Instance.Ask($"是否改造为：“{_ShopInfo.title}”？", () => Convert(facility));
            return;
        }
        PlaceHUD.instance.LoadShopInfo(_ShopInfo);
        shop.PlaceHideUI();
    }

    bool CanPay()
    {
        if (Farm.Gold < Gold) Play("NoSellGold");
        return Farm.Gold >= Gold;
    }

    void Convert(PlaceItem facility)
    {
        // Gold may have changed while the question was open, so it is checked again before
        // payment.
        if (!CanPay()) return;
        Farm.RemoveGold(Gold, audio: false, "building");
        MapManager.instance.Replace(facility, _ShopInfo, PlaceHUD.instance.GetUpGradePosition());
        PlaceHUD.instance.OnUnselect();
        shop.PlaceHideUI();
    }
}
