/*
 * Starts from a prepared farm with plenty of gold and plays through what a rich farmer can do, up
 * to selling everything and starting again. The steps run in one order and build on each other:
 * the roads, lamps, grade and windmill made along the way are what FindAllKept looks for after a
 * reload. UseEverySetting comes last because it clears the farm. Arrive is the shared way to wait
 * out a change of scene.
 */
using Orvane.Game.Common;
using Orvane.Game.Farm;

namespace Orvane.Tours;

/// <summary>A farmer with savings takes a small farm to the last grade, sees the year turn, and buys and visits the other farms.</summary>
public sealed class FarmGrowingTour : Tour
{
    const int LastGrade = 10;

    public override void Play(TourPlayer player)
    {
        var game = player.Game;
        // Day 7 at five leaves time for the hot sale and the lamps before 22 o'clock, after which
        // SeeTheSeasonTurn gives summer 30 seconds to show.
        game.WithFarm(gold: 1_100_000).WithShared(SaveKeys.Gift, 160).WithDate(Seasons.春天, day: 7, hour: 5).WithFacilities(
            game.Record("build.field_2", -7, 3, "999/crop.radish/0/0/0/0"),
            game.Record("build.field_2", 2, 3, "999/crop.cabbage/0/0/0/0"),
            game.Record("build.orchard_1", -7, 9, "999/tree.apple/0/0/0/0"),
            game.Record("build.pond_1", 1, 9, "FishPond&999/999/3&fish.carp&0/0/0")).StartFarm();
        HoldAHotSale(player);
        LayRoadsAndLamps(player);
        SeeTheSeasonTurn(player);
        BuyEveryGrade(player);
        ClaimOfflineEarnings(player);
        FarmhouseVisit.Play(player);
        Travel(player);
        FindAllKept(player);
        UseEverySetting(player);
    }

    static void HoldAHotSale(TourPlayer player)
    {
        var (farm, star) = (player.Game.Farm, StarLauncher.Instance.Star);
        player.WaitUntil(() => star.IsActive, seconds: 31).Wait(4).Picture("shooting-star");
        // Three catches set off the hot sale. It is then waited out, so that the next step begins
        // at ordinary trade.
        player.CatchStar().CatchStar().CatchStar().WaitUntil(() => farm.IsHotSale).Wait(8).Picture("hot-sale");
        player.WaitUntil(() => !farm.IsHotSale, seconds: 25);
    }

    static void LayRoadsAndLamps(TourPlayer player)
    {
        player.Tap("建造").Tap("装饰").Wait(0.5f).Picture("decorations").Tap("鹅卵石路").AwaitWorld();
        // Roads go down at each tap, without 放置: 8 rows of 2 cells make the 16 that FindAllKept
        // counts. Cell (1, 7) is tapped twice, which lays a road and takes it up again.
        for (var y = 0; y <= 7; y++) player.TapCell(-1, y).TapCell(0, y);
        player.TapCell(1, 7).TapCell(1, 7).Wait(0.3f).Picture("laying-roads").Tap("返回");

        player.Tap("建造").Tap("装饰").Tap("木灯笼").AwaitWorld();
        player.TapCell(-2, 7).Tap("放置").TapCell(1, 6).Picture("placing-a-lamp").Tap("放置").Tap("取消");
        player.WaitUntil(() => player.Game.Farm.Hour == 22, seconds: 60).Picture("lamps-at-night");
    }

    static void SeeTheSeasonTurn(TourPlayer player)
    {
        player.See("夏天", seconds: 30).See("关闭(8)").Picture("season-banner").Tap("关闭(8)").SeeNo("夏天");
        player.WaitUntil(() => player.Game.Farm.Hour == 9, seconds: 100);
        // Takes the plant nearest the world's origin. With no seconds to wait, the tap itself must
        // have set it moving.
        var plant = player.Game.Root.FindAll<PlantTouchAnimation>().MinBy(plant => plant.Node.Position.Length())!;
        player.TapWorld(plant.Node.Position + new Vector2(0, 0.3f)).WaitUntil(() => plant.OnAnimation, seconds: 0).Picture("summer");
    }

    static void BuyEveryGrade(TourPlayer player)
    {
        var farm = player.Game.Farm;
        player.Tap("农场").See("16x16").Wait(0.6f).Picture("grade-screen").Tap("UpGradeButton").Wait(1.5f).Picture("grade-2");
        // The first upgrade was made above for its pictures, so this goes from grade 2 to 10 in
        // eight rounds. Each round notes the grade before the tap and waits for exactly one more.
        while (farm.Grade < LastGrade)
        {
            var grade = farm.Grade;
            player.Tap("农场").Tap("UpGradeButton").WaitUntil(() => farm.Grade == grade + 1).Wait(1.5f);
            if (farm.Grade is 5 or 8) player.Picture($"grade-{farm.Grade}");
        }

        player.Tap("农场").See("满  级").Tap("close").Wait(1).Picture("last-grade");
    }

    static void ClaimOfflineEarnings(TourPlayer player)
    {
        player.Reload(away: TimeSpan.FromDays(1)).See("x20000").Wait(1).Picture("offline-earnings");
        var gold = player.Game.Farm.Gold;
        player.Tap("领取").WaitUntil(() => player.Game.Farm.Gold >= gold + 20000, seconds: 0);
        // The first claim brought 20000 and the doubled one brings 40000, hence 60000 over the
        // gold noted before both. The test is "at least", since sales may add to it.
        player.Reload(away: TimeSpan.FromDays(1)).Tap("双倍领取").WatchAdvert().WaitUntil(() => player.Game.Farm.Gold >= gold + 60000);
    }

    static void Travel(TourPlayer player)
    {
        player.Tap("农场").Tap("购买高山农场").See("是否购买高山农场！30000").Wait(0.5f).Picture("buying-a-farm").Tap("确定");
        Arrive(player, "mountain").Picture("mountain-at-night").WaitUntil(() => player.Game.Farm.Hour == 9, seconds: 240);
        player.Picture("mountain").Wheel(-8).Wait(1).Picture("mountain-from-afar");
        player.Tap("农场").See("不可升级").Wait(0.6f).Picture("small-farm-screen").Tap("购买海滩农场").Tap("确定");
        Arrive(player, "beach").Picture("beach").Wheel(-8).Wait(1).Picture("beach-from-afar");
        // The windmill is placed on the cell that the frame proposes. FindAllKept expects it as
        // the one decoration of the beach farm.
        player.Tap("建造").Tap("装饰").Tap("风车").AwaitWorld().Tap("放置").Tap("取消");
        player.Tap("农场").Tap("进入河边农场");
        Arrive(player, "farm").Tap("农场").Tap("进入小镇").WaitUntil(() => player.Game.SceneName == "town").Wait(2).Picture("town");
    }

    static void FindAllKept(TourPlayer player)
    {
        var game = player.Game;
        Arrive(player.Reload("farm"), "farm");
        Assert.Equal((LastGrade, Seasons.夏天), (game.Farm.Grade, game.Farm.Season));
        Assert.Equal((16, 2), (game.Facilities<Road>().Count, game.Facilities<StreetLamp>().Count));
        FarmhouseVisit.FindAllKept(player);

        Arrive(player.Tap("农场").Tap("进入海滩农场"), "beach");
        Assert.Equal("风车", Assert.Single(game.Facilities<Decoration>())._ShopItem.title);
    }

    static void UseEverySetting(TourPlayer player)
    {
        var game = player.Game;
        player.Tap("设置").Tap("Toggle", beside: "背景音乐").Tap("Toggle", beside: "游戏音效").Tap("高").Wait(0.3f).Picture("settings");
        player.Tap("低").Wait(0.3f).Picture("low-quality").Tap("中");
        player.Tap("甩卖农场").Wait(0.3f).Picture("selling-the-farm").Tap("确定").WaitUntil(() => game.Facilities<PlaceItem>().Count == 0);
        player.Tap("退出登录").Tap("确定").WaitUntil(() => game.SceneName == "title");

        // Logging out ended at the title, so the farm is opened again before 重新开始. That leads to
        // the town, and the farm opened after it must greet the player as a new one.
        Arrive(player.Reload("farm"), "farm").Tap("设置").Tap("重新开始").Tap("确定").WaitUntil(() => game.SceneName == "town");
        player.Reload("farm").See("欢迎来到农场！");
    }

    /// <summary>
    /// The scene's name is waited for first: the mountain and the beach are farms too, so the farm
    /// being left could otherwise pass for the one sought.
    /// </summary>
    static TourPlayer Arrive(TourPlayer player, string scene)
    {
        player.WaitUntil(() => player.Game.SceneName == scene).Game.AwaitFarm();
        return player;
    }
}
