/*
 * Plays one new game without a break, so each step builds on what the earlier ones left in it: the
 * dug plots, the gold, the day count. Play calls the steps in order, and they share nothing but
 * the live game behind player. Plots gives the same ten cells to digging, sowing, watering and
 * reaping, which go through Work. The nights slept in Play decide when the crop is ripe, so a
 * Sleep added or removed there breaks the day checks in Harvest and StayUp.
 */
using Orvane.Game;
using Orvane.Game.Town;

namespace Orvane.Tours;

/// <summary>
/// A new player's first days: from the login, through a crop of radishes and its sale, to the ride to the farm. Every plot is
/// worked where the held tool marks it.
/// </summary>
public sealed class TownFirstHarvestTour : Tour
{
    const int Seeds = 10;
    const int RowLength = 5;
    const int Nightfall = 21;
    /// <summary>
    /// Comes to 1020 seconds, which both long waits of StayUp are given.
    /// </summary>
    const float SecondsOfADay = 17 * 60;

    // Sunny days are drawn by chance, so the wait for a wet one has no set length.
    const int MostDaysWithoutRain = 18;

    /// <summary>
    /// Two rows of five around the field point: plot 0 lies at (-2, -1) from it, plot 4 at (2, -1),
    /// plot 5 at (-2, -2) and plot 9 at (2, -2). The order is the same at each call, so
    /// Take(RowLength) is the first row.
    /// </summary>
    static IEnumerable<Vector2> Plots => Enumerable.Range(0, Seeds)
        .Select(plot => PreparedTown.Point("map.home", "field") + new Vector2(plot % RowLength - 2, -1 - plot / RowLength));

    public override void Play(TourPlayer player)
    {
        player.Game.Start();
        player.See("登录游戏").Picture("title").Tap("登录游戏").Tap("确认登录");
        player.See("新手礼包").Wait(1).Picture("gift").Tap("close").Game.AwaitTown();
        player.Wait(2).Picture("cottage");

        Sow(player);
        Explore(player);
        Water(player.Sleep().TravelTo("map.home")).Picture("second-day");
        player.WalkUpTo(player.Map.Points("structure/well").Single() + new Vector2(0.6f, 0.4f), Key.Left).Tap("装水").See("补水完成！");
        Harvest(player.Sleep().TravelTo("map.home"));
        Sell(player);
        BrowseShops(player);
        OpenScreens(player);
        StayUp(player);
        WaitForRain(player);
        ReloadAndRide(player);
    }

    static void Sow(TourPlayer player)
    {
        player.TravelTo("map.home").Picture("home");
        player.WalkUpTo(player.Map.Points("guide").Single()).Tap("阅读").Wait(0.3f).Picture("guide").Tap("close");
        // The order matters: seed goes into dug soil, and the water comes after the seed.
        Work(player, "hoe", "耕地").Picture("dug");
        Work(player, "radish_seeds", "播种");
        Water(player).WalkTo(Plots.First()).See("萝卜：0/2").Picture("sown");
        player.WalkTo("pond").Face(Key.Right).Tap("装水").See("补水完成！").Wait(0.3f).Picture("refilled");
    }

    static void Explore(TourPlayer player)
    {
        player.TravelTo("map.forest").WalkTo("lake").Picture("forest");
        player.TravelTo("map.beach").WalkTo("pier").Picture("beach");
        player.TravelTo("map.mine").WalkTo("quarry").Picture("mine");
        player.TravelTo("map.village").WalkTo("square").Picture("village");
        player.WalkUpTo(player.Map.TrashCans[0].Node.Position).EmptyHand().Tap("翻找").See(" x1").Wait(0.2f).Picture("trash-can");
        player.GoToBed().TakeInHand("hoe").See("空手可睡觉").Picture("bed");
        // Cancelled, so that the day does not turn here. Play does the sleeping, and Harvest
        // counts on two nights in all.
        player.Tap("收起").Tap("睡觉").Wait(0.3f).Picture("bedtime").Tap("取消");
    }

    static void Harvest(TourPlayer player)
    {
        // The first crop is ripe on the third morning.
        Assert.Equal(3, player.Game.Town.Day.X);
        Assert.InRange(player.Game.Town.Hour, 7, 11);
        // One plant is picked by hand to show that way of harvesting; the sickle then goes over
        // all ten plots, this one included.
        player.EmptyHand().WalkUpTo(Plots.First(), Key.Down).Picture("ripe").Tap("收获").Wait(0.15f).Picture("picked");
        Work(player, "sickle", "收割").CollectDrops().Picture("harvested");
        Assert.Empty(player.Map.SaveObjectRoot.FindAll<PlantDefault>());
        // Both ends count: ten plants may bring 10 to 20 radishes.
        Assert.InRange(player.Owns("radish"), Seeds, 2 * Seeds);
    }

    static void Sell(TourPlayer player)
    {
        // Noted before the deal, since the checks below compare the purse and the stock with them.
        var (gold, radishes) = (player.Game.Town.Gold, player.Owns("radish"));
        player.GoToShop("farm_shop").Picture("farm-shop").Tap("卖果实").Wait(0.3f).Picture("fruit");
        player.ChooseWare("萝卜").EnterQuantity($"{radishes}").Picture("selling").CloseDeal().Wait(0.3f).Picture("sold").LeaveShop();
        Assert.Equal(0, player.Owns("radish"));

        // Radishes may be the fruit that is paid double today.
        var takings = radishes * player.Game.Runtime.Data.Get<InventoryItem>("radish").SellGold;
        Assert.InRange(player.Game.Town.Gold - gold, takings, 2 * takings);
        // Bought only after the gold is checked, because the price would spoil the sum.
        // WaitForRain sows these five seeds, one for each plot of the first row.
        player.Tap("买种子").Wait(0.3f).Picture("seeds").Trade("土豆种子", 5).LeaveShop();
    }

    /// <summary>
    /// Opens one list in each shop and trades nothing.
    /// </summary>
    static void BrowseShops(TourPlayer player)
    {
        (string Shop, string Trade)[] calls =
        [
            ("farm_shop", "做工具"), ("mall", "买食物"), ("library", "卖昆虫"),
            ("fish_shop", "买渔具"), ("crab_hut", "卖水产"), ("animal_shop", "买动物"),
        ];
        foreach (var (shop, trade) in calls) player.GoToShop(shop).Tap(trade).Wait(0.3f).Picture($"{shop}-list").LeaveShop();
    }

    static void OpenScreens(TourPlayer player)
    {
        player.Tap("背包").Wait(0.3f).Picture("backpack").Tap("close");
        player.Tap("荣誉").Wait(0.3f).Picture("honours").Tap("close");
        player.Tap("任务").Wait(0.3f).Picture("tasks").Tap("close");
        player.Tap("设置").Wait(0.3f).Picture("settings").Tap("排行榜").Wait(0.3f).Picture("leaderboard").Tap("close");
    }

    /// <summary>
    /// Here the night passes without Sleep: the player stays out until the bedtime message, and
    /// must then wake indoors on day 4.
    /// </summary>
    static void StayUp(TourPlayer player)
    {
        player.WalkTo("square").WaitUntil(() => player.Game.Town.Hour == Nightfall, SecondsOfADay).Wait(2).Picture("night");
        player.See("该睡觉啦！", SecondsOfADay).Wait(0.6f).Picture("midnight").WakeUp();
        Assert.Equal((4, true), (player.Game.Town.Day.X, player.Map.IsIndoors));
    }

    /// <summary>
    /// Sleeps until the weather of the day is rain, which takes no night at all if it rains
    /// already. The loop gives up after 18 nights, and the count of wet cells at the end then has
    /// to catch a dry day.
    /// </summary>
    static void WaitForRain(TourPlayer player)
    {
        for (var day = 0; day < MostDaysWithoutRain && player.Game.Town.Weathers[0] != 天气类型.下雨; day++) player.Sleep();
        player.TravelTo("map.home").Unpack("potato_seeds");
        foreach (var plot in Plots.Take(RowLength)) player.WalkUpTo(plot, Key.Down).Act("播种");
        player.Picture("rain");
        // Five plots are sown but ten must be wet. The can is not used in this step, so the rain
        // has to reach dug soil with no plant on it too.
        Assert.Equal(Seeds, player.Map.土地Tilemap_潮湿!.Cells().Count);
    }

    static void ReloadAndRide(TourPlayer player)
    {
        // Read before the reload and compared on the farm, so the values must survive both the
        // save and the ride.
        var (gold, day, season) = (player.Game.Town.Gold, player.Game.Town.Day.X, player.Game.Town.Season);
        player.Reload(GameScenes.TitleName).Tap("小镇模式").Game.AwaitTown();
        player.Wait(2).Picture("reloaded");
        Assert.Equal(RowLength, player.Map.SaveObjectRoot.FindAll<PlantDefault>().Count);

        player.WalkUpTo(player.Map.Points("cart").Single()).Tap("乘车").Wait(0.3f).Picture("cart").Tap("确定");
        player.Reach("下一页");
        player.Wait(0.5f).Picture("farm");
        Assert.Equal((gold, day, season), (player.Game.Farm.Gold, player.Game.Farm.Day.X, player.Game.Farm.Season));
    }

    static TourPlayer Water(TourPlayer player) => Work(player, "can", "浇水");

    /// <summary>
    /// Takes the item in hand once, then does the action at each of the ten plots, facing down. The
    /// player must already be on the map of the field. Returning the player lets calls be chained.
    /// </summary>
    static TourPlayer Work(TourPlayer player, string item, string action)
    {
        player.TakeInHand(item);
        foreach (var plot in Plots) player.WalkUpTo(plot, Key.Down).Act(action);
        return player;
    }
}
