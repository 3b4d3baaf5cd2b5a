/*
 * Follows one new player's purse through the adverts of both worlds, with exact sums at each stop.
 * Town gold goes from 1000 to 1200, and farm gold from 4200 to 44200. The steps depend on their
 * order, since each sum builds on the one before and adverts already used up must stay so. An
 * advert is left early in two places, to show that the reward is then still to be had.
 */
using Orvane.Game.Town;

namespace Orvane.Tours;

/// <summary>A new player takes all that adverts give, in the town and on the farm, and tries a gift code in each.</summary>
public sealed class RewardsTour : Tour
{
    public override void Play(TourPlayer player)
    {
        player.Game.Start();
        player.Tap("登录游戏").Tap("确认登录");
        ClaimNewcomersGift(player);
        WatchInTown(player);
        TryGiftCode(player, "town");

        player.TravelTo("map.home").WalkUpTo(player.Map.Points("cart").Single()).Tap("乘车").Tap("确定");
        player.See("欢迎来到农场！").Tap("close");
        WatchOnFarm(player);
        TryGiftCode(player, "farm");
        DoubleOfflineEarnings(player);
    }

    static void ClaimNewcomersGift(TourPlayer player)
    {
        player.See("新手礼包").SeeNo("欢迎游玩！").Wait(0.3f).Picture("newcomer").Tap("看广告领取");
        player.See("4 秒").Picture("advert-sowing").See("1 秒").Picture("advert-ripe").WatchAdvert();
        player.See("新手礼包已放进背包！").Wait(0.4f).Picture("gift");
        Assert.Equal(1000, player.Game.Town.Gold);
    }

    static void WatchInTown(TourPlayer player)
    {
        var town = player.Game.Town;
        // Tills one cell first, so that the watering advert has something to water; the last
        // assertion of this method counts exactly one wet cell.
        player.TravelTo("map.home").WalkTo("field").TakeInHand("hoe").Act("耕地").EmptyHand();
        player.Tap("福利").Wait(0.3f).Picture("town-awards").Tap("观看", beside: "金币红包").LeaveAdvert();
        // The advert was left early, so the gold has not moved; watching it to the end adds 200.
        Assert.Equal(1000, town.Gold);
        player.Tap("观看", beside: "金币红包").WatchAdvert().See("5:00").See("获得：200");
        Assert.Equal(1200, town.Gold);

        var goods = GoodsCarried();
        // The baseline is taken before both adverts, which together bring 11 goods. The count is
        // waited for, not asserted at once, as goods may arrive after the label has changed.
        player.Tap("0/3").WatchAdvert().See("1/3").Tap("0/1").WatchAdvert().See("明日再来！").WaitUntil(() => GoodsCarried() == goods + 11);
        player.Tap("观看", beside: "一键浇水").WatchAdvert().Wait(0.4f).Picture("town-watched").Tap("close");
        Assert.Single(player.Map.土地Tilemap_潮湿!.Cells());

        static int GoodsCarried() =>
            GoodsIn(InventoryManager._Instantiate.PocketInventory) + GoodsIn(InventoryManager._Instantiate.BackpackInventory);

        // Empty slots are null and count as zero.
        static int GoodsIn(Inventory inventory) => inventory.Content.Sum(item => item?.Quantity ?? 0);
    }

    static void WatchOnFarm(TourPlayer player)
    {
        var farm = player.Game.Farm;
        player.Wait(0.6f).Picture("farm-hud").Tap("福利").Tap("0/1", beside: "每日金币").WatchAdvert().See("明日再来！");
        player.Tap("0/1").WatchAdvert().Wait(0.5f).Picture("farm-tab").Tap("建筑").SeeNo("每日金币").Tap("close");
        Assert.Equal((4200, 100), (farm.Gold, farm.Gift));
    }

    static void TryGiftCode(TourPlayer player, string world)
    {
        player.Tap("设置").Wait(0.4f).Picture($"{world}-settings").Tap("兑换码").Tap("请输入兑换码").Type("MAIYA2025").Tap("兑换");
        player.See("兑换失败！").Wait(0.3f).Picture($"{world}-gift-code").Tap("close", beside: "礼包兑换").Tap("close");
    }

    static void DoubleOfflineEarnings(TourPlayer player)
    {
        // Leaving the advert keeps the offer open, so the same button is tapped again below. The
        // doubled 20000 makes 40000, and with the 4200 from WatchOnFarm that gives 44200.
        player.Reload(away: TimeSpan.FromHours(3)).See("x20000").Wait(0.6f).Picture("offline").Tap("双倍领取").LeaveAdvert();
        player.Tap("双倍领取").WatchAdvert().SeeNo("离线收益").Tap("福利").See("明日再来！");
        Assert.Equal(44200, player.Game.Farm.Gold);
    }
}
