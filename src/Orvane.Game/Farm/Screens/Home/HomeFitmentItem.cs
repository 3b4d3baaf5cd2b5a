/*
 * Sells a finish or window for the part of the room chosen by the panel's tab. HomeRow handles the
 * display and the tap, and asks this class which skin is in place and how to buy another.
 */
using Orvane.Game.Common;

namespace Orvane.Game.Farm;

/// <summary>A floor, wall, ceiling or window for the room in view.</summary>
public sealed class HomeFitmentItem(Widget list, SetRoomUI panel) : HomeRow(list, panel)
{
    /// <summary>
    /// Null when a different item is fitted, so neither the entry nor its skins are marked as
    /// current.
    /// </summary>
    protected override int? CurrentSkin =>
        House.GetIteminitialGuid(panel.Part) == _ShopInfo.initialGuid ? House.GetItemSkinIndex(panel.Part) : null;

    protected override Sprite? SkinPicture => House.GetItemSkinSprite(_ShopInfo, _SkinIndex);

    static Indoor House => Indoor.instance;

    public override void LoadInfo(HomeItem info, int SkinIndex)
    {
        base.LoadInfo(info, SkinIndex);
        // A room with nothing fitted for this part has nothing to reskin, so the row is locked
        // after the base has filled it.
        if (House.LookRoom.ItemOf(panel.Part) is not null) return;
        Lock("无窗");
        RefreshInfo(Farm.Gold);
    }

    protected override void Take(int skin)
    {
        if (Farm.TryRemoveGold(_ShopInfo.Gold, "furnishing")) House.SetSkin(_ShopInfo, skin);
    }
}
