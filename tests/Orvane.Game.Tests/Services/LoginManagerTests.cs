/*
 * Checks login, the compliance check that follows it, the age limit and the local leaderboard.
 * LogIn starts a game with the given settings and confirms the login sheet; the tests then look at
 * the scene, the screen and the ID in LoginManager, where an empty ID means that nobody is logged
 * in. Several tests reload the game to tell what is stored from what is only in memory.
 */
using Orvane.Game.Common;
using Orvane.Game.Services;

namespace Orvane.Game.Tests;

public sealed class LoginManagerTests
{
    /// <summary>
    /// None of these codes lets the player in, but they differ in what is left. 1000 and 1200 offer
    /// the login again and keep the account, 1001 and 9002 offer it and drop the account, and 1030
    /// and 7 keep the account without offering it.
    /// </summary>
    [Theory]
    [InlineData(1000, true, true)]
    [InlineData(1200, true, true)]
    [InlineData(1001, true, false)]
    [InlineData(9002, true, false)]
    [InlineData(1030, false, true)]
    [InlineData(7, false, true)]
    public void ACodeOtherThanAPassKeepsThePlayerOnTheTitle(int code, bool offersLogin, bool keepsAccount)
    {
        var player = LogIn(new Settings { ComplianceCode = code }).Wait(1);

        Assert.Equal(GameScenes.TitleName, player.Game.SceneName);
        Assert.Equal(offersLogin, player.Screen.Shows("登录游戏"));
        Assert.Equal(keepsAccount, LoginManager.instance.ID != "");
        player.Reload().Wait(4);
        // Asked again after the reload, because a dropped account must not return from storage.
        Assert.Equal(keepsAccount, LoginManager.instance.ID != "");
        Assert.False(player.Screen.Shows("小镇模式"));
    }

    [Fact]
    public void TheLoginSheetIsAnsweredFromTheKeyboardToo()
    {
        // Escape counts as cancelling and closes the sheet, and it must be possible to open it
        // again.
        var player = new TourPlayer(new HeadlessGame().Start()).Tap("登录游戏").See("本地账号").Press(Key.Escape);
        player.See("取消登录！").SeeNo("本地账号");

        player.Tap("登录游戏").See("本地账号").Press(Key.Enter).See("欢迎游玩！");
        Assert.NotEqual("", LoginManager.instance.ID);
    }

    [Fact]
    public void TheAccountOutlastsTheSavesAndTheTokenIsNeverLogged()
    {
        var player = LogIn(new Settings { StoreClientToken = "hush" });
        var account = LoginManager.instance.ID;

        // The account has to be stored apart from the saves, or deleting them would log the player
        // out.
        SaveManager.DeleteFile();
        player.Reload(GameScenes.TitleName).See("小镇模式");

        Assert.Equal(account, LoginManager.instance.ID);
        Assert.DoesNotContain(player.Game.LogLines, line => line.Contains("hush"));
    }

    [Fact]
    public void TheAgeLimitStopsAWorldUntilTheAccountIsChanged()
    {
        var player = LogIn(new Settings());
        var game = player.WaitUntil(() => player.Game.SceneName != GameScenes.TitleName).Game;

        LoginManager.instance._FCM.Open();
        // The open notice stops time, so changing the account must also set the scale back to 1,
        // or the title would stay frozen.
        Assert.Equal(0, game.Runtime.Time.Scale);
        player.Tap("切换账号").See("登录游戏");

        Assert.Equal((GameScenes.TitleName, 1, ""), (game.SceneName, game.Runtime.Time.Scale, LoginManager.instance.ID));
        Assert.False(player.Screen.Shows("防沉迷提示"));
    }

    [Fact]
    public void TheLeaderboardAddsUpScoresAcrossRuns()
    {
        var player = new TourPlayer(new HeadlessGame().Start());
        // Only harvest scores may be summed: 40 and 2 give 42 from two entries, and the 500 belong
        // to another board.
        Store().SubmitScores([new LeaderboardScore("harvest", 40), new LeaderboardScore("other", 500)]);
        player.Wait(0.1f).Reload();
        Store().SubmitScores([new LeaderboardScore("harvest", 2)]);

        Store().OpenLeaderboard("harvest", "public");

        player.See("42").See("收获 2 次").Picture("leaderboard").Tap("close").SeeNo("收获排行榜");

        // Looked up at each call, so that after the reload the scores go to the running game's
        // store.
        IStore Store() => player.Game.Runtime.Service<IStore>();
    }

    static TourPlayer LogIn(Settings settings) =>
        new TourPlayer(new HeadlessGame(settings).Start()).Tap("登录游戏").Tap("确认登录");
}
