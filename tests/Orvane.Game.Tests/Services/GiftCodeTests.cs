/*
 * Checks gift codes from the settings box to the saved reward, against a local server that the
 * test answers by hand. TypeCode logs in, goes to the wanted world and types the code; SendCode
 * also submits it and receives the request, which must happen before the server can answer.
 * AwaitToast then lets the game run until the outcome is shown. Game time and real network time
 * run side by side, so waiting for an answer differs from waiting for the timeout.
 */
using Orvane.Game.Common;
using Orvane.Game.Services;

namespace Orvane.Game.Tests;

public sealed class GiftCodeTests : IDisposable
{
    const string Success = "兑换成功！奖励发放中...";
    const string Failure = "兑换失败！";

    /// <summary>
    /// From 500 gold this gives 840: 300 and 40 are added, while the negative amount and the seeds
    /// pay nothing. The 20 gifts are counted apart.
    /// </summary>
    const string MixedRewards = """
        { "success": true, "content": "礼包", "custom": { "seasons": [] }, "content_obj": [
          { "name": "Gold", "number": 300 }, { "name": "Gold", "number": -900 }, { "name": "Seed", "number": 5 },
          { "name": "Gift", "number": 20 }, { "name": "Gold", "number": 40 } ] }
        """;

    readonly LoopbackServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public void TheRequestIsSignedAndKeepsItsKeysInOrder()
    {
        var player = TypeCode(GameScenes.Town, server.Address);
        // The timestamp is part of the expected body, so the clock is set before the tap that
        // sends it.
        player.Game.Clock.Now = DateTimeOffset.FromUnixTimeSeconds(1748779200);
        player.Tap("兑换");

        var (head, body) = server.Receive();

        Assert.Equal("POST /api/v1.0/cdk/game/submit-simple HTTP/1.1", head[0]);
        Assert.Contains("Content-Type: application/json; charset=utf-8", head);
        // The body is compared as text and not parsed, because a changed key order must fail as
        // well.
        Assert.Equal(
            $$"""{"client_id":"orvane-local","gift_code":"WHEAT-7","character_id":"{{LoginManager.instance.ID}}","nonce_str":"maiya","""
            + "\"timestamp\":1748779200,\"sign\":\"90c0324ff342119e0e11e25fd992f3a97f2f9c22\"}",
            body);
    }

    /// <summary>
    /// A reward list is enough for success, even without a success field. Gold beyond the int range
    /// stops at int.MaxValue. An error's message is shown as it came, tag included, with an
    /// exclamation mark added. One null entry spoils the whole list, so the 5 gold beside it are
    /// not paid and 500 remain.
    /// </summary>
    [Theory]
    [InlineData(GameScenes.Town, 200, MixedRewards, Success, 840, 20)]
    [InlineData(GameScenes.RiversideFarm, 200, MixedRewards, Success, 840, 20)]
    [InlineData(GameScenes.Town, 200, """{ "content_obj": [{ "name": "Gold", "number": 9000000000 }] }""", Success, int.MaxValue, 0)]
    [InlineData(GameScenes.Town, 400, """{ "error": 100016, "message": "<sprite name=\"?\">已使用" }""", "<sprite name=\"?\">已使用!", 500, 0)]
    [InlineData(GameScenes.Town, 200, "<html>", Failure, 500, 0)]
    [InlineData(GameScenes.Town, 502, "<html>", Failure, 500, 0)]
    [InlineData(GameScenes.Town, 200, """{ "content": "no list" }""", Failure, 500, 0)]
    [InlineData(GameScenes.Town, 200, """{ "content_obj": [{ "name": "Gold", "number": 5 }, null] }""", Failure, 500, 0)]
    public void AnAnswerGivesOneToastAndWhatItPaysIsSavedAtOnce(int world, int status, string body, string toast, int gold, int gifts)
    {
        var game = SendCode(world).Game;

        server.Answer(status, body);

        Assert.Equal([toast], AwaitToast(game));
        // The saved values are read without leaving the world, so a payment that waited for a
        // later save would fail here.
        Assert.Equal((gold, gold, gifts), (WorldManager.Current.Gold, Saved(SaveKeys.Gold), Saved(SaveKeys.Gift)));
    }

    [Fact]
    public void GiftsGivenInTheTownAreEnteredInTheLedgerThoughOnlyTheFarmHoldsThem()
    {
        var game = SendCode(GameScenes.Town).Game;
        var accounts = new Accounts(game);
        // The ledger is checked after each step, and the step below lets it see the balances
        // before the reward arrives.
        game.Stepped += accounts.Check;
        game.Step();

        server.Answer(200, MixedRewards);

        AwaitToast(game);
        Assert.Equal(20, accounts.Count()["gifts"]);
        Assert.Contains("a reward", accounts.Summary);
    }

    [Fact]
    public void ARedirectIsNotFollowed()
    {
        var game = SendCode(GameScenes.Town).Game;

        server.Answer(307, "", $"Location: {server.Address}/elsewhere\r\n");

        Assert.Equal([Failure], AwaitToast(game));
        // The toast shows that the request has ended, so a followed redirect would already have
        // reached the server.
        Assert.False(server.IsCalled);
    }

    [Fact]
    public void AnAnswerThatComesAfterTheWorldWasLeftIsPaidIntoTheSave()
    {
        // The request is still open while the player logs out to the title, where no world is left
        // to take the reward.
        var player = SendCode(GameScenes.Town).Tap("close", beside: "礼包兑换").Tap("退出登录").Tap("确定");
        player.WaitUntil(() => player.Game.SceneName == GameScenes.TitleName);

        server.Answer(200, MixedRewards);

        Assert.Equal([Success], AwaitToast(player.Game));
        Assert.Equal((840, 20), (player.Reload("farm").Game.AwaitFarm().Farm.Gold, player.Game.Farm.Gift));
    }

    [Fact]
    public void ADroppedConnectionFailsAtOnceAndSilenceAfterFifteenSeconds()
    {
        var player = SendCode(GameScenes.Town);
        // The server has the request but stays silent: nothing is shown at 14.5 seconds, and the
        // failure is there at 15.5.
        Assert.Empty(player.Wait(14.5f).Game.Device.Toasts);
        Assert.Equal([Failure], player.Wait(1).Game.Device.Toasts);
        // Closes the first connection, since receiving the next request replaces the only
        // reference to it.
        server.HangUp();

        player.Game.Device.Toasts.Clear();
        player.Tap("兑换");
        server.Receive();
        server.HangUp();

        Assert.Equal([Failure], AwaitToast(player.Game));
        Assert.Equal(500, player.Game.Town.Gold);
    }

    /// <summary>
    /// The cases are no host, plain HTTP to a host that is not loopback, and an accent written as a
    /// separate character. A null host stands for the test server, so there only the code can be at
    /// fault. The toast is read straight after the tap, so the refusal must not wait for the
    /// network.
    /// </summary>
    [Theory]
    [InlineData("", "WHEAT-7")]
    [InlineData("http://codes.invalid", "WHEAT-7")]
    [InlineData(null, "cafe\u0301")]
    public void NothingIsSentWithoutASafeHostOrForADecomposedCode(string? host, string code) =>
        Assert.Equal([Failure], TypeCode(GameScenes.Town, host ?? server.Address, code).Tap("兑换").Game.Device.Toasts);

    [Fact]
    public void WithoutALoginTheBoxSaysWhyItTakesNoCode() =>
        new TourPlayer(new HeadlessGame().StartTown()).Tap("设置").Tap("兑换码").See("登录后可兑换");

    /// <summary>
    /// A host without a scheme gets HTTPS. The third case only begins like a loopback address and
    /// is really a domain name, so comparing prefixes would wrongly accept it.
    /// </summary>
    [Theory]
    [InlineData("codes.invalid:8443", "https://codes.invalid:8443")]
    [InlineData("http://localhost:8080/", "http://localhost:8080")]
    [InlineData("http://127.0.0.1.codes.invalid", null)]
    [InlineData("file:///etc", null)]
    public void OnlyALoopbackHostMayGoWithoutHttps(string host, string? site) =>
        Assert.Equal(site, GiftCodeService.AddressAt(host)?.GetLeftPart(UriPartial.Authority));

    /// <summary>
    /// A key that was never saved reads as 0, which is what the cases without gifts expect.
    /// </summary>
    static int Saved(string key) => SaveManager.LoadOr(key, SaveFiles.GameInfo, 0);

    static TourPlayer TypeCode(int world, string host, string code = "WHEAT-7")
    {
        var game = new HeadlessGame(new Settings { GiftCodeHost = host }).WithFarm(gold: 500).Start();
        var player = new TourPlayer(game).Tap("登录游戏").Tap("确认登录");
        game.AwaitTown();
        if (world != GameScenes.Town) game.Town.RideToFarm();
        player.WaitUntil(() => game.Runtime.Scenes.Active?.BuildIndex == world).Tap("设置").Tap("兑换码").Tap("请输入兑换码").Type(code);
        // Toasts from logging in are dropped, so whatever a test finds later comes from the code.
        game.Device.Toasts.Clear();
        return player;
    }

    /// <summary>Plays slowly, because the network runs in real time, and not for so long that the request would give up.</summary>
    static List<string> AwaitToast(HeadlessGame game)
    {
        game.PlayUntil(() => SpinWait.SpinUntil(() => game.Device.Toasts.Count > 0, millisecondsTimeout: 50));
        // One more step gives a second toast the chance to appear, which the callers' comparison
        // with a single toast would catch.
        return game.Step().Device.Toasts;
    }

    TourPlayer SendCode(int world)
    {
        var player = TypeCode(world, server.Address).Tap("兑换");
        server.Receive();
        return player;
    }
}
