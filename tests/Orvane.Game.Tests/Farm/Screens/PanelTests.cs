/*
 * Works the farm's panels through a TourPlayer: shop, look, upgrade, visitors, settings and the
 * season's notice. StartWith writes one facility into the save and starts the farm from it, so a
 * test begins with a known grade, purse and state. Several tests then change the gold behind an
 * open panel, reload the game, or watch the records at every frame's end, since the panels must
 * hold up between the player's taps.
 */
using Orvane.Game.Common;
using Orvane.Game.Farm;
using Orvane.Game.Services;

namespace Orvane.Game.Tests;

public sealed class PanelTests
{
    const string Radishes = "99/crop.radish/40/40/40/40/40/40/40/40";

    readonly HeadlessGame game = new();
    readonly TourPlayer player;

    public PanelTests() => player = new TourPlayer(game);

    [Theory]
    [InlineData("build.field_1", Radishes, "白菜")]
    [InlineData("build.field_1", Radishes, "外观 红砖农田")]
    [InlineData("build.food_shop_1", "FoodShop&dish.fries/-1&30/0", "萝卜汤 炸薯条")]
    [InlineData("build.dormitory_1", "StaffDorm&staff.guard/-1", "园丁小满 保安老铁")]
    public void A_yes_that_can_no_longer_be_paid_for_gives_nothing(string entry, string state, string taps)
    {
        var facility = StartWith(entry, state, grade: 5, gold: 2000);
        // The looks are reached from the placement frame, the crops, dishes and staff from the
        // facility's bubble.
        if (taps.StartsWith("外观", StringComparison.Ordinal)) player.PickUp(facility);
        else player.TapFacility(facility).TapBubbleOf(facility);
        foreach (var tap in taps.Split(' ')) player.Tap(tap);
        var offer = Offer();

        player.Reach("确定");
        // The question is already open when the gold drops to 1, so the price has to be checked
        // again at the yes. The sounds are cleared so that a refusal heard earlier cannot count.
        game.Farm.RemoveGold(game.Farm.Gold - 1, audio: false, "setting up");
        game.SoundsPlayed.Clear();
        player.Tap("确定").Wait(0.3f);

        Assert.Same(facility, Assert.Single(game.Facilities<PlaceItem>()));
        Assert.Equal((1, offer), (game.Farm.Gold, Offer()));
        Assert.Contains(game.SoundsPlayed, sound => sound.StartsWith("NoSellGold", StringComparison.Ordinal));

        string Offer() => facility is ISlotKeeper keeper ? string.Join(',', keeper.Slots) : facility.GetNpcAskInfo(0);
    }

    [Fact]
    public void A_locked_row_takes_no_tap_and_an_open_one_follows_the_gold()
    {
        game.WithFarm(gold: 99).StartFarm();
        player.Tap("建造").Reach("农田");
        var rows = game.Root.FindAll<ShopItem>();
        // With 99 gold the first row is too dear; 1099 pays for it while the panel stays open. The
        // second row is still locked at 1099.
        Assert.Equal(Theme.Bad, rows[0].GoldText.Tint);

        game.Farm.AddGold(1000, "setting up");
        player.TapAt(rows[1].VisibleRect.Centre).Wait(0.5f);

        Assert.Equal(Theme.Ink, rows[0].GoldText.Tint);
        Assert.True(rows[1].LockImage.IsActive);
        Assert.False(PlaceHUD.instance.IsOpen);
    }

    [Theory]
    [InlineData("外观")]
    [InlineData("升级")]
    public void A_panel_opened_from_the_placement_frame_closes_back_into_it(string button)
    {
        var field = StartWith("build.field_1", Radishes, grade: 2, gold: 0);

        player.PickUp(field).Tap(button).Tap("close").AwaitWorld();
        Assert.False(GameUI.Instance.RightUIRoot.IsActive);

        player.Tap("取消").Reach("建造");
        Assert.True(field.Node.IsActive);
    }

    [Fact]
    public void An_upgrade_costs_the_difference_keeps_the_crop_and_never_leaves_two_fields_to_save()
    {
        // The upgrade costs 300: at 299 it is refused and the field lives on, and one more gold
        // leaves exactly 0.
        var field = StartWith("build.field_1", Radishes, grade: 2, gold: 299);
        player.PickUp(field).Tap("升级").Tap("升级", beside: "设施升级");
        Assert.Equal((299, true), (game.Farm.Gold, field.IsAlive));

        game.Farm.AddGold(1, "setting up");
        // Checked at the end of every frame from here on: if the old and the new field stood
        // together for one frame, a save made then would hold both.
        game.Runtime.FrameEnded += () => Assert.Single(game.FarmMap.SaveObjectRoot.RecordItems());
        player.Tap("升级", beside: "设施升级").Reach("建造");

        var upgraded = Assert.Single(game.Facilities<FarmLand>());
        Assert.Equal((0, "良田", "萝卜"), (game.Farm.Gold, upgraded._ShopItem.title, upgraded.Raised?.title));
    }

    [Fact]
    public void A_new_look_keeps_the_crop_and_never_leaves_two_fields_to_save()
    {
        var field = StartWith("build.field_1", Radishes, grade: 1, gold: 1000);
        game.Runtime.FrameEnded += () => Assert.Single(game.FarmMap.SaveObjectRoot.RecordItems());

        player.PickUp(field).Tap("外观").Tap("红砖农田").Tap("确定").Reach("建造");

        var restyled = Assert.Single(game.Facilities<FarmLand>());
        Assert.Equal(("红砖农田", "萝卜"), (restyled._ShopItem.title, restyled.Raised?.title));
    }

    [Fact]
    public void Gifts_invite_a_visitor_and_raise_them_five_times_and_no_more()
    {
        var visitor = game.Runtime.Data.Get<NPCAgentItem>("visitor.schoolgirl");
        game.WithFarm(grade: 2).WithShared(SaveKeys.Gift, 100).StartFarm();

        player.Tap("客人").Tap($"{visitor.title}（可合作！）");
        // Seven taps for five raises: the last two must cost nothing. Five raises add 50 to the
        // visitor's gold, 10 each.
        for (var taps = 0; taps < 7; taps++) player.Tap(visitor.title);
        player.See("已满！").Reload().Game.AwaitFarm();

        Assert.Equal(100 - visitor.InvitationGift - 5 * visitor.RecruitGift, game.Farm.Gift);
        Assert.Contains(new NPCAgentInfo(visitor.title, visitor.BaseGold + 50), NPCAgentData.Instance.infos);
    }

    [Fact]
    public void Settings_outlast_the_game_and_the_farm_sells_for_seven_tenths()
    {
        StartWith("build.field_1", Radishes, grade: 1, gold: 0);
        player.Tap("设置").Tap("Toggle", beside: "背景音乐").Tap("低").Tap("甩卖农场").Tap("确定").Wait(0.3f);
        (game.Device.Resolution, game.Device.TargetFrameRate) = (game.Device.DisplaySize, 60);

        // The device was set back to full size and 60 frames, so 540 by 960 and 30 have to come
        // from the saved settings. The 70 gold is what the field brought, as the farm began with
        // 0.
        game.Reopen().AwaitFarm();

        Assert.Equal((70, 0), (game.Farm.Gold, game.Facilities<PlaceItem>().Count));
        Assert.Equal((new Int2(540, 960), 30), (game.Device.Resolution, game.Device.TargetFrameRate));
        var mixer = game.Runtime.System<Mixer>();
        Assert.Equal((Mixer.Muted, 0), (mixer[MixerChannel.Music], mixer[MixerChannel.GameSound]));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Only_the_low_quality_draws_fewer_pixels_than_the_window_has_and_only_on_the_farm(bool byTheAgeLimit)
    {
        game.WindowSize = new Int2(1280, 720);
        Assert.Equal(game.WindowSize, game.WithFarm().Start().Play(1).StartFarm().Runtime.ScreenSize);

        player.Tap("设置").Tap("低").Wait(0.1f);
        // Low quality draws three quarters of each side: 1280 becomes 960 and 720 becomes 540.
        Assert.Equal(new Int2(960, 540), game.Runtime.ScreenSize);

        // The quality is the farm's own: the title, and the town after it, are drawn in full and as often as usual,
        // also when the age limit sends the player straight back to the title.
        if (byTheAgeLimit) LoginManager.instance._FCM.Open();
        else player.Tap("退出登录");
        player.Tap(byTheAgeLimit ? "切换账号" : "确定").WaitUntil(() => game.SceneName == GameScenes.TitleName).Wait(0.1f);
        Assert.Equal((game.WindowSize, 60), (game.Runtime.ScreenSize, game.Device.TargetFrameRate));
    }

    [Theory]
    [InlineData("建造")]
    [InlineData("设置")]
    public void A_season_that_turns_behind_a_panel_counts_down_in_view_and_leaves_the_panel_open(string button)
    {
        // Late on the last day of spring, so that the turn comes within seconds of opening the
        // panel.
        game.WithFarm().WithDate(Seasons.春天, day: 7, hour: 23).WithShared(SaveKeys.Second, 8).StartFarm();
        player.Tap(button).Wait(0.5f);
        var panel = game.Root.FindAll<FarmPanel>().Single(panel => panel.IsOpen);

        player.See("夏天", seconds: 3).Reach("关闭(10)");
        // Three seconds take the countdown from 10 to 7; its button closes the notice and must
        // leave the panel beneath open.
        player.Wait(3).Tap("关闭(7)").SeeNo("关闭(");
        Assert.True(panel.IsOpen);
    }

    /// <summary>
    /// The facility goes in before StartFarm, which reads the save, and as the sole one it is the
    /// first found.
    /// </summary>
    PlaceItem StartWith(string entry, string state, int grade, int gold) =>
        game.WithFarm(grade, gold).WithFacilities(game.Record(entry, -3, 4, state)).StartFarm().Facilities<PlaceItem>()[0];
}
