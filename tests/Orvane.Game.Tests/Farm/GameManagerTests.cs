using Orvane.Game.Common;
using Orvane.Game.Farm;
using Orvane.Game.Services;

namespace Orvane.Game.Tests;

public sealed class GameManagerTests
{
    [Fact]
    public void AFirstVisitKeepsTheTownsWalletAndWaitsForTheIntroduction()
    {
        var game = new HeadlessGame().WithShared(SaveKeys.Gold, 1234).WithDate(Seasons.秋天, day: 3).StartFarm().Play(12);
        Assert.Equal((1234, Seasons.秋天, 10, new Int2(16, 16)), (game.Farm.Gold, game.Farm.Season, game.Farm.Hour, game.Map.MapSize));
        Assert.Empty(game.Map.NPCAgents);

        game.Farm.OnOllieEnd();
        game.Play(12);

        Assert.Equal(11, game.Farm.Hour);
        Assert.True(SaveManager.LoadOr(SaveKeys.Ollie, SaveFiles.GameInfo, false));
    }

    [Fact]
    public void AFullBarStartsOneHotSaleThatOutlastsAnUpgradeButNotAReload()
    {
        var game = new HeadlessGame().WithFarm().StartFarm();
        var farm = game.Farm;
        farm.AddStar(2);
        farm.AddStar(-5);
        Assert.Equal(new Int2(0, 3), farm.Star);

        farm.AddStar(7);
        game.Play(15);
        farm.AddGrade(1);
        farm.AddStar(1);
        Assert.True(game.Play(14).Farm.IsHotSale);
        Assert.Equal(new Int2(0, 4), game.Play(2).Farm.Star);
        Assert.Single(game.SoundsPlayed, "hot-sale");

        farm.AddStar(4);
        Assert.Equal(new Int2(0, 4), game.Reopen().AwaitFarm().Farm.Star);
    }

    [Fact]
    public void AGradeBeyondTheTableHasTheLastRowsLandAndStars()
    {
        var game = new HeadlessGame().WithFarm(grade: 30).StartFarm();

        Assert.Equal((new Int2(48, 48), new Int2(0, 12)), (game.Map.MapSize, game.Farm.Star));
    }

    [Fact]
    public void ASmallFarmKeepsItsSizeAndItsSeasonWhileTheCalendarMovesOn()
    {
        var game = new HeadlessGame().WithShared(SaveKeys.Grade, 9).WithDate(Seasons.冬天, day: 7, hour: 23).StartFarm("beach");
        List<Seasons> shown = [];
        GameEvents.Current.OnGameSeasonEvent.RegisterListener(shown.Add);

        game.Play(12);

        Assert.Equal((Seasons.春天, 2, new Int2(20, 20)), (game.Farm.Season, game.Farm.Year, game.Map.MapSize));
        Assert.Equal([Seasons.夏天], shown);
    }

    [Fact]
    public void RestartingLeavesNothingOfTheOldGame()
    {
        var game = new HeadlessGame().WithEmptyWorlds().WithFarm(grade: 5, gold: 9999).StartFarm();
        game.Place<Decoration>("decoration.well", 0, 4);
        game.Play(9.8f).Farm.RestartGame();

        game.PlayUntil(() => game.Runtime.Scenes.Active!.BuildIndex == GameScenes.Town).Play(6).Reopen("farm").AwaitFarm();

        Assert.Equal((1, 500, false), (game.Farm.Grade, game.Farm.Gold, game.Farm.IsOllie));
        Assert.Empty(game.Facilities<PlaceItem>());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void LeavingTheAccountSavesAndReturnsToTheTitle(bool isLogout)
    {
        var game = new HeadlessGame().WithFarm().Start().Play(1).StartFarm();
        game.Farm.AddGift(7);

        if (isLogout) game.Farm.Logout();
        else LoginManager.instance.SwitchAccount.Raise();

        game.PlayUntil(() => game.SceneName == GameScenes.TitleName);
        Assert.Equal(7, SaveManager.LoadOr(SaveKeys.Gift, SaveFiles.GameInfo, 0));
    }
}
