/*
 * Plays a new farm by taps, from the introduction to a reload, and fails at the first wait or
 * assertion that does not hold. Play runs the steps in a fixed order. They share nothing but the
 * running game, so each must leave the farm as the next expects it, with its panels closed. Sow
 * puts radishes in the first field and cabbages in the second; Rearrange sells the second, and
 * from then on index 0 is the sole field.
 */
using Orvane.Game.Common;
using Orvane.Game.Farm;

namespace Orvane.Tours;

/// <summary>A new farm: its introduction, its first field and first sale, every panel, a year of seasons, and a reload.</summary>
public sealed class FarmFirstSaleTour : Tour
{
    const int FirstSaleSeconds = 90;
    const int DaySeconds = 240;

    public override void Play(TourPlayer player)
    {
        player.Game.Start("farm");
        ReadTheIntroduction(player);
        // Reading the introduction is not charged to the limit, but building and sowing are, along
        // with the waits for their pictures.
        var openedAt = player.Game.Runtime.Time.Now;
        BuildTwoFields(player);
        Sow(player);
        MakeTheFirstSale(player);
        Assert.InRange(player.Game.Runtime.Time.Now - openedAt, 0, FirstSaleSeconds);
        AnswerARequest(player);
        Rearrange(player);
        LookThroughThePanels(player);
        TakeAPhoto(player);
        WatchTheYearGoBy(player);
        FindAllKept(player);
    }

    static void ReadTheIntroduction(TourPlayer player)
    {
        player.See("欢迎来到农场！").Wait(0.6f).Picture("introduction-build").Tap("下一页").Picture("introduction-sow");
        player.Tap("下一页").Picture("introduction-sell").Tap("下一页").Picture("introduction-watch");
        player.Tap("下一页").Picture("introduction-move");
        Assert.False(player.Game.Farm.IsGamePlay);
        player.Tap("开始经营").AwaitWorld().Picture("empty-farm");
    }

    static void BuildTwoFields(TourPlayer player)
    {
        player.Tap("建造").Wait(0.6f).Picture("shop").Tap("产品").Picture("shop-products").Tap("装饰").Picture("shop-decorations");
        player.Tap("建筑").Tap("question", beside: "果园").Picture("description").Tap("close", beside: "PopUp");
        // Placing goes on after 放置, so the second field needs just another cell, and 取消 is what
        // ends it.
        player.Tap("农田").AwaitWorld().TapCell(-4, 6).Picture("placing").Tap("放置").TapCell(3, 6).Tap("放置").Tap("取消");
        Assert.Equal(300, player.Game.Farm.Gold);
    }

    static void Sow(TourPlayer player)
    {
        // A field's bubble changes with its state: on an empty field it opens the picker, on a dry
        // one it waters. The replacement is cancelled at the end because Rearrange expects the
        // radishes to be there still.
        var fields = player.Game.Facilities<FarmLand>();
        player.Wait(0.5f).Picture("empty-fields").TapBubbleOf(fields[0]).Wait(0.6f).Picture("grow-picker").Tap("萝卜");
        player.TapBubbleOf(fields[1]).Tap("白菜").AwaitWorld().Picture("dry");
        player.TapBubbleOf(fields[0]).TapBubbleOf(fields[1]).Wait(0.4f).Picture("watered").Wait(12);
        player.TapFacility(fields[0]).TapBubbleOf(fields[0]).See("已种植").Wait(0.6f).Picture("growing");
        player.Tap("白菜").See("是否将“萝卜”替换为“白菜”").Wait(0.3f).Picture("replacing").Tap("取消").Tap("close");
    }

    static void MakeTheFirstSale(TourPlayer player)
    {
        // The gold is noted as this step begins, and the text looked for is the rise since then:
        // from 300 to 312 it would be "+12".
        var (farm, gold) = (player.Game.Farm, player.Game.Farm.Gold);
        player.WaitUntil(() => farm.Gold > gold, FirstSaleSeconds);

        // The amount depends on the field, and on whether a visitor or the pedlar gets there first.
        player.See($"+{farm.Gold - gold}").Wait(0.5f).Picture("first-sale");
    }

    static void AnswerARequest(TourPlayer player)
    {
        var game = player.Game;
        player.WaitUntil(() => game.FarmMap.NPCAgentAsk?._InteractiveBubbleUI?.IsShown == true, DaySeconds);
        var asker = game.FarmMap.NPCAgentAsk!;
        // Either crop may be asked for, so the field is found by the guid of what it raises. First
        // throws if neither matches.
        var field = game.Facilities<FarmLand>().First(field => field.Raised!.guid == asker.AskInfo);
        player.Wait(0.5f).Picture("request").TapBubbleOf(asker).See("寻找：").Picture("searching");
        player.WaitUntil(() => field.CanBuy(int.MaxValue, out _), DaySeconds).TapFacility(field);
        player.WaitUntil(() => game.Farm.Gift > 0).Wait(0.25f).Picture("gifts");
    }

    static void Rearrange(TourPlayer player)
    {
        var game = player.Game;
        var (radishes, cabbages) = (game.Facilities<FarmLand>()[0], game.Facilities<FarmLand>()[1]);
        player.PickUp(radishes).TapCell(-3, 8).Picture("moving").Tap("放置");
        player.PickUp(radishes).Tap("外观").Wait(0.6f).Picture("looks").Tap("花篱农田").Tap("确定");
        player.PickUp(cabbages).Tap("出售").See("是否以半价出售“农田”").Wait(0.6f).Picture("selling").Tap("确定");
        // The pattern fits a list of exactly one, so it confirms the sale, the new look and the
        // kept radishes together.
        player.WaitUntil(() => game.Facilities<FarmLand>() is [{ _ShopItem.title: "花篱农田", Raised.title: "萝卜" }]);
    }

    static void LookThroughThePanels(TourPlayer player)
    {
        player.Tap("客人").Wait(0.6f).Picture("visitors").Tap("close");
        player.Tap("设置").Wait(0.6f).Picture("settings").Tap("close");
    }

    static void TakeAPhoto(TourPlayer player)
    {
        var camera = player.AwaitWorld().Game.Farm.MainCamera;
        var size = camera.Size;
        player.Wheel(4).Wait(0.5f).LookAt(player.Game.Facilities<FarmLand>()[0].Node.Position).WaitUntil(() => camera.Size < size);
        player.Tap("取景").Wait(0.3f).Picture("photo-mode").Tap("拍照").WaitUntil(() => player.Game.Device.Toasts.Contains("截图已保存到相册!"));
        player.Tap("返回").Wheel(-4).Wait(0.5f).LookAt(new Vector2(0, 5));
    }

    static void WatchTheYearGoBy(TourPlayer player)
    {
        var farm = player.Game.Farm;
        player.WaitUntil(() => farm.Hour == 22, DaySeconds).Picture("night");
        foreach (var (season, name) in new[] { (Seasons.春天, "spring"), (Seasons.夏天, "summer"), (Seasons.秋天, "autumn"), (Seasons.冬天, "winter") })
        {
            // A season may take up to 8 × 240 = 1920 seconds to come round. Stopping at eight
            // leaves time to water a dry field before the noon picture.
            player.WaitUntil(() => farm.Season == season && farm.Hour == 8, 8 * DaySeconds);
            if (player.Game.Facilities<FarmLand>()[0].SurplusWater == 0) player.TapBubbleOf<FarmLand>();
            player.WaitUntil(() => farm.Hour == 12, DaySeconds).Picture(name);
        }
    }

    static void FindAllKept(TourPlayer player)
    {
        var before = State();
        player.Reload().Game.AwaitFarm();
        Assert.Equal(before, State());
        player.SeeNo("欢迎来到农场！", seconds: 0).Picture("reloaded");

        // Looks the farm and field up again on each call, as the reload comes between the two. The
        // tuples compare by value, the hour included, so the farm's clock must not reach another
        // hour meanwhile.
        object State()
        {
            var (farm, field) = (player.Game.Farm, Assert.Single(player.Game.Facilities<FarmLand>()));
            return (farm.Gold, farm.Gift, farm.Season, farm.Day, farm.Hour, field._ShopItem, field.Node.Position, field.SaveInfo());
        }
    }
}
