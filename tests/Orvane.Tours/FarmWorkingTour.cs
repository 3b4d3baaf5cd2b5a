using Orvane.Game.Common;
using Orvane.Game.Farm;

namespace Orvane.Tours;

/// <summary>A farm with every kind of facility is put to work, improved, and found the same after a reload.</summary>
public sealed class FarmWorkingTour : Tour
{
    public override void Play(TourPlayer player)
    {
        var game = player.Game.WithFarm(grade: 6, gold: 30_000).WithShared(SaveKeys.Gift, 60);
        game.WithFacilities(
            game.Record("build.field_1", -7, 3, "99/crop.radish/0/0"),
            game.Record("build.orchard_1", 1, 3),
            game.Record("build.pots_1", -3, 7),
            game.Record("build.pond_1", -8, 11),
            game.Record("build.pen_1", 1, 11),
            game.Record("build.food_shop_2", -8, 18),
            game.Record("build.dormitory_2", 1, 18)).StartFarm();

        ChooseWhatToRaise(player);
        WriteTheMenu(player);
        HireStaff(player);
        InviteAVisitor(player);
        UpgradeTheField(player);
        FindAllKept(player);
    }

    static void ChooseWhatToRaise(TourPlayer player)
    {
        OpenPanelOf<Orchard>(player).Picture("orchard-picker").Tap("苹果");
        OpenPanelOf<Potted>(player).Picture("pots-picker").Tap("雏菊");
        OpenPanelOf<FishPond>(player).Picture("pond-picker").Tap("鲤鱼");
        OpenPanelOf<PoultryFarm>(player).Picture("pen-picker").Tap("鸡");
    }

    static void WriteTheMenu(TourPlayer player)
    {
        OpenPanelOf<MakeShop>(player).Tap("萝卜汤").Picture("choosing-a-slot").Tap("空位").Tap("炸薯条").Tap("空位");
        player.Wait(3).Picture("menu").Tap("炸薯条").See("商品下架").Tap("确定").Tap("close");
    }

    static void HireStaff(TourPlayer player)
    {
        OpenPanelOf<StaffDorm>(player).Picture("staff");
        foreach (var staff in player.Game.Runtime.Data.All<StaffAgentItem>()) player.Tap(staff.title).Tap("空位");
        player.Picture("staff-hired").Tap("close");
    }

    static void InviteAVisitor(TourPlayer player)
    {
        player.Tap("客人").Tap("朵朵（可合作！）").Tap("王奶奶").Tap("王奶奶").Wait(0.3f).Picture("visitors").Tap("close");
    }

    static void UpgradeTheField(TourPlayer player)
    {
        var field = player.Game.Facilities<FarmLand>()[0];
        player.LookAt(field.Node.Position).PickUp(field).Tap("升级").See("升级后：良田").Wait(0.6f).Picture("upgrade");
        player.Tap("升级", beside: "设施升级").AwaitWorld().Picture("upgraded");
    }

    static void FindAllKept(TourPlayer player)
    {
        var before = Facilities();
        player.Reload().Game.AwaitFarm();
        Assert.Equal(before, Facilities());
        Assert.Contains(NPCAgentData.Instance.infos, friend => friend.Title == "朵朵");

        List<(string, string)> Facilities() => player.Game.Facilities<PlaceItem>().ConvertAll(item => (item._ShopItem.guid, item.SaveInfo()));
    }

    static TourPlayer OpenPanelOf<T>(TourPlayer player) where T : PlaceItem =>
        player.LookAt(player.Game.Facilities<T>()[0].Node.Position).TapBubbleOf<T>().Wait(0.6f);
}
