/*
 * Checks the adverts: how their counters survive reloads and midnight, when a button may be used,
 * and what a watched, abandoned or failed advert pays. A test starts a farm or a town, plays an
 * advert through AdPlayerData or by tapping, and then reads the counter, the gold or the screen.
 * The day turns by moving the game's clock, after which the game must run a little to notice it.
 */
using Orvane.Game.Common;
using Orvane.Game.Services;
using Orvane.Game.Town;

namespace Orvane.Game.Tests;

public sealed class AdvertTests
{
    /// <summary>
    /// Read from the static field at each use, so a test that reopens the game does not hold on to
    /// an earlier instance.
    /// </summary>
    static AdPlayerData Adverts => AdPlayerData.instance;

    [Theory]
    [InlineData(1, 1)]
    [InlineData(3, 0)]
    [InlineData(-3000, 1)]
    public void DailyCountsOutlastAReloadButNotMidnight(int minutesAway, int playsKept)
    {
        var game = new HeadlessGame().WithFarm();
        // Two minutes before midnight, one minute away stays within the day and three minutes
        // cross it. Going back 3000 minutes lands on an earlier day, which must not clear the
        // count.
        game.Clock.Now = new DateTimeOffset(2025, 4, 30, 23, 58, 0, TimeSpan.Zero);
        game.StartFarm();
        Adverts.SetPlayAd("每日金币");
        Adverts.SetPlayAd("Gold");

        game.Reopen(away: TimeSpan.FromMinutes(minutesAway)).AwaitFarm();

        // Gold's number is no tally of plays: it is 0 here after a play, yet 300 in the failed
        // advert test, where none succeeded.
        Assert.Equal((playsKept, 0), (Count("每日金币"), Count("Gold")));
    }

    [Fact]
    public void TheTownsDailyLimitOutlastsAVisitToTheFarmAndEndsAtMidnight()
    {
        var game = new HeadlessGame().WithFarm().StartTown();
        Adverts.SetPlayAd("Tool");

        game.Reopen("farm").AwaitFarm().Reopen("town").AwaitTown();
        Assert.Equal(1, Count("Tool"));

        game.Clock.Now += TimeSpan.FromDays(1);
        // The reset must come while the town runs, without a reload.
        game.Play(1.1f);
        Assert.Equal(0, Count("Tool"));
    }

    [Fact]
    public void AButtonFollowsItsCooldownAndTheTurnOfTheDay()
    {
        // Saved counters put one advert in the middle of its cooldown and the other past its daily
        // limit.
        var spent = new AdPlayerData.AdData[] { new("Gold", new Int2(237, 1)), new("每日礼品", new Int2(99, 99)), new("gone", default) };
        var player = new TourPlayer(new HeadlessGame().WithFarm().WithShared(SaveKeys.AdData, spent).StartFarm());

        player.Tap("福利").See("1:00").See("0:59").See("明日再来！");
        // Asking for either advert directly must be refused too, not only through its button.
        Adverts.AdPlayerEvent("每日礼品", null, null);
        Adverts.AdPlayerEvent("Gold", null, null);
        Assert.False(player.Wait(0.1f).Screen.Shows("本地演示广告"));

        player.Game.Clock.Now += TimeSpan.FromDays(1);
        // The new day clears the daily count at once, but Gold still has to finish its cooldown.
        player.See("0/1", seconds: 1.1f).See("观看", seconds: 62);
    }

    [Fact]
    public void WhatWaitedForAnAbandonedAdvertDoesNotHearOfTheNext()
    {
        var player = new TourPlayer(new HeadlessGame().WithFarm(gold: 0).StartFarm());
        var (taps, unlocks) = (0, 0);
        Adverts.AdPlayerEvent("房间解锁", () => taps++, () => unlocks++);
        player.Tap("advert/field").LeaveAdvert();

        // Had the abandoned advert's callbacks stayed registered, this second advert would set off
        // the unlock.
        Adverts.PlayAfresh("Gold");
        player.Tap("advert/field").WatchAdvert();

        Assert.Equal((1, 0, 0, 200), (taps, unlocks, Count("房间解锁"), player.Game.Farm.Gold));
    }

    [Fact]
    public void AFarmShowsNoAdvertWhoseRewardItCannotPay()
    {
        var player = new TourPlayer(new HeadlessGame().WithFarm().StartFarm());

        // Names that the farm cannot reward, and one that is not known at all, must be turned down
        // without an exception.
        foreach (var name in new[] { "Seed", "一键浇水", "新手奖励", "unheard of" }) Adverts.PlayAd(name);

        Assert.False(player.Wait(0.1f).Screen.Shows("本地演示广告"));
    }

    [Theory]
    [InlineData(true, "onAdLoadFail :rewarded--erg.code:load--msg:")]
    [InlineData(false, "onAdVideoPlayFail :rewarded--erg.code:play--msg:")]
    public void AFailedAdvertIsLoggedAndNeitherPaysNorCounts(bool failsToLoad, string logged)
    {
        // Both cases are set to fail on playing, so the first shows that a failed load ends the
        // attempt before play is tried.
        var game = new HeadlessGame(new Settings { AdvertsFailToLoad = failsToLoad, AdvertsFailToPlay = true, AdvertAppKey = "hush" });
        game.StartTown().Device.Toasts.Clear();

        new TourPlayer(game).Tap("福利").Tap("观看", beside: "金币红包").Wait(6);

        // Gold and counter keep their starting values, and only a failed load tells the player
        // with a toast.
        Assert.Equal((500, 300, failsToLoad ? 1 : 0), (game.Town.Gold, Count("Gold"), game.Device.Toasts.Count));
        Assert.Contains(game.LogLines, line => line.Contains(logged));
        Assert.DoesNotContain(game.LogLines, line => line.Contains("hush"));
    }

    [Fact]
    public void TheNewcomersGiftFallsAtTheFeetOfAPlayerWithNoRoomAndIsNotOfferedAgain()
    {
        var player = new TourPlayer(new HeadlessGame().Start("town")).See("新手礼包");
        var (inventories, axe) = (InventoryManager._Instantiate, player.Game.Runtime.Data.Get<InventoryItem>("axe"));
        // Adding exactly as many axes as there is room for leaves no place for the gift, so its
        // three items must drop.
        inventories.TryAddItems(axe, inventories.RoomFor(axe));

        player.Tap("看广告领取").WatchAdvert().Wait(1);

        Assert.Equal([5, 2, 3], player.Game.Root.FindAll<DropItem>().Select(drop => drop.Amount));
        Assert.False(player.Reload().Wait(3).Screen.Shows("新手礼包"));
    }

    /// <summary>
    /// An unknown name throws, so a misspelt one cannot pass for a count of 0.
    /// </summary>
    static int Count(string advert) => Adverts.GetAdInfo(advert, out var counter) ? counter.Info.X : throw new KeyNotFoundException(advert);
}
