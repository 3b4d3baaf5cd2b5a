using Orvane.Game.Common;

namespace Orvane.Game.Farm;

/// <summary>Furniture, which is paid for in the placement frame, or a thing to stand on some, which is paid for at once.</summary>
public sealed class HomeShopItem(Widget list, HomeShopUI shop) : HomeRow(list, shop)
{
    protected override int? CurrentSkin => shop.IsOnHomePlaceItem(_ShopInfo) ? shop._HomePlaceItem!._OnSkinIndex : null;

    protected override void Take(int skin)
    {
        var entry = (HomeShopPlaceItem)_ShopInfo;
        if (shop._HomePlaceItem is null) PlaceHUD.instance.LoadHomeShopInfo(entry, skin);
        else
        {
            Farm.RemoveGold(entry.Gold, audio: false, "furnishing");
            shop.SetHomePlaceItem(entry, skin);
        }
    }
}
