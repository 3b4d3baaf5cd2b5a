/*
 * Tests what makes a farm grow: gold earned while the game is closed, upgrades, the purchase of
 * farms, and falling stars. The headless game's clock is moved by the time away given to Reopen,
 * and the farm then works out what is owed at 2 gold a second. Time played in the town must not be
 * mistaken for time away, so several tests leave the farm and ride back.
 */
using Orvane.Game.Common;
using Orvane.Game.Farm;
using Orvane.Game.Services;

namespace Orvane.Game.Tests;

public sealed class GrowingTests
{
    /// <summary>
    /// Less than 30 s pays nothing, and 20,000 is the most, reached at 10,000 s. The last two cases
    /// are a time beyond the range of an int and a clock that was set back.
    /// </summary>
    [Theory]
    [InlineData(29, 0)]
    [InlineData(30, 60)]
    [InlineData(10_000, 20_000)]
    [InlineData(1L << 31, 20_000)]
    [InlineData(-3600, 0)]
    public void Time_away_earns_gold_within_limits(long secondsAway, int gold)
    {
        var game = new HeadlessGame().WithFarm().StartFarm();
        // Drops the fraction of a second, which could otherwise push 29 or 30 s across the limit.
        game.Clock.Now = DateTimeOffset.FromUnixTimeSeconds(game.Clock.Now.ToUnixTimeSeconds());

        game.Reopen(away: TimeSpan.FromSeconds(secondsAway)).AwaitFarm();

        Assert.Equal((gold, gold > 0), (OfflineGold.instance.OfflineGoldIndex, OfflineGold.instance.IsOpen));
    }

    [Fact]
    public void A_farm_earns_nothing_before_its_introduction_has_been_read()
    {
        // Started without WithFarm, so the introduction is still unread and even a whole day pays
        // nothing.
        var game = new HeadlessGame().StartFarm();

        game.Reopen(away: TimeSpan.FromDays(1)).AwaitFarm();

        Assert.Equal(0, OfflineGold.instance.OfflineGoldIndex);
    }

    [Fact]
    public void Unclaimed_earnings_go_on_growing_and_are_paid_once()
    {
        var game = new HeadlessGame().WithFarm().StartFarm();
        game.Reopen(away: TimeSpan.FromSeconds(100)).Play(20).Reopen(away: TimeSpan.FromSeconds(100)).AwaitFarm();
        var owed = OfflineGold.instance.OfflineGoldIndex;

        // Twice 100 s away; the 20 s played in between, with the claim open, are not.
        Assert.Equal(400, owed);

        // Reloading right after the claim shows that the payment was saved and that the same gold
        // is not offered again.
        new TourPlayer(game).Tap("领取").Reload();

        Assert.Equal((500 + owed, false), (game.AwaitFarm().Farm.Gold, OfflineGold.instance.IsOpen));
    }

    [Fact]
    public void Only_the_time_that_the_game_was_closed_is_paid_for_offline()
    {
        var game = new HeadlessGame().WithFarm().StartFarm();
        var player = new TourPlayer(game);

        // Ten minutes in the town are played, not spent away.
        player.Tap("农场").Tap("进入小镇");
        game.AwaitTown().PlayRoughly(600);
        RideToFarm(player);
        Assert.Equal((0, false), (OfflineGold.instance.OfflineGoldIndex, OfflineGold.instance.IsOpen));

        // Closed in the town for 100 s, and the farm is reached after ten more minutes there.
        player.Tap("农场").Tap("进入小镇");
        game.AwaitTown().PlayRoughly(300);
        game.Reopen(away: TimeSpan.FromSeconds(100)).AwaitTown().PlayRoughly(600);
        RideToFarm(player);
        // Only the 100 s with the game closed count, at 2 gold each; the 300 s and 600 s of play
        // in the town add nothing. The amount is kept until the farm is reached.
        Assert.Equal((200, true), (OfflineGold.instance.OfflineGoldIndex, OfflineGold.instance.IsOpen));
    }

    [Fact]
    public void A_game_killed_in_the_town_pays_nothing_for_the_time_played_there()
    {
        var game = new HeadlessGame().WithFarm().StartFarm();
        var player = new TourPlayer(game);

        // Killed just before the town's own save: the time up to the kill was played, and only the moment after it is away.
        player.Tap("农场").Tap("进入小镇");
        game.AwaitTown().Play(50);
        game.Kill("town").AwaitTown();
        RideToFarm(player);

        Assert.Equal((0, false), (OfflineGold.instance.OfflineGoldIndex, OfflineGold.instance.IsOpen));
    }

    /// <summary>
    /// Brings the player from the town back to the farm by cart, as a real visit would. It must be
    /// called in the town, and it returns only when the farm is ready, so the offline gold can be
    /// read straight after it.
    /// </summary>
    static void RideToFarm(TourPlayer player)
    {
        player.TravelTo("map.home").WalkUpTo(player.Map.Points("cart").Single()).Tap("乘车").Tap("确定");
        player.Game.PlayUntil(() => player.Game.SceneName == "farm").AwaitFarm();
    }

    [Theory]
    [InlineData("https://example.com/game", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("", false)]
    public void Only_a_web_address_is_offered_as_the_store_page(string address, bool isOffered)
    {
        // A last visit at time 1 lies far in the past, so earnings are owed as soon as the farm
        // starts.
        var game = new HeadlessGame(new Settings { StorePageUrl = address }).WithFarm().WithShared(SaveKeys.OfflineTime, 1L).StartFarm();

        Assert.Equal(isOffered, new Screen(game).Shows("商店页面"));
    }

    [Fact]
    public void Neither_a_grade_nor_a_farm_is_had_without_the_gold()
    {
        var game = new HeadlessGame().WithFarm(gold: 599).StartFarm();

        new TourPlayer(game).Tap("农场").Tap("UpGradeButton").Tap("购买高山农场").Tap("确定").Wait(1);

        // Neither the upgrade nor the mountain farm can be had for 599, and confirming takes
        // nothing.
        Assert.Equal((1, 599, "farm"), (game.Farm.Grade, game.Farm.Gold, game.SceneName));
        Assert.True(FarmTravel.IsForSale(FarmPlan.At(GameScenes.MountainFarm)));
    }

    [Fact]
    public void A_farm_bought_on_the_way_home_is_paid_for_in_the_save()
    {
        var game = new HeadlessGame().WithShared(SaveKeys.Gold, 100_001).StartFarm("beach");

        UpGradeUI.Instance.Goto(1);
        new TourPlayer(game).Tap("确定").WaitUntil(() => game.SceneName == "farm");

        // The price of 100,000 is taken while the beach is still loaded. The next farm reads its
        // wallet from the save, so 1 shows that the payment got there.
        Assert.Equal(1, game.AwaitFarm().Farm.Gold);
        Assert.Equal(GameScenes.RiversideFarm, SaveManager.LoadOr(SaveKeys.LastMap, SaveFiles.GameInfo, 0));
    }

    [Fact]
    public void A_missed_star_counts_for_nothing_and_another_follows()
    {
        var game = new HeadlessGame().WithFarm().StartFarm();
        var star = StarLauncher.Instance.Star;

        // A star appears within 31 s and is gone again within 15 s if nobody catches it.
        game.PlayUntil(() => star.IsActive, seconds: 31).PlayUntil(() => !star.IsActive, seconds: 15);
        Assert.Equal(0, game.Farm.Star.X);

        new TourPlayer(game).CatchStar();
        Assert.Equal(1, game.Farm.Star.X);
    }
}
