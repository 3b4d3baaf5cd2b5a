/*
 * Checks the title screen in a headless game: which world classic mode opens, whether muted music
 * stays muted, how long the logo shows, and what happens when the store does not start. Saved
 * values and the login platform are set before Start. Time passes only as the tests play it, so
 * the limits in seconds are game time.
 */
using Orvane.Game.Common;
using Orvane.Game.Services;
using Orvane.Game.Title;

namespace Orvane.Game.Tests;

public sealed class MenuUITests
{
    /// <summary>
    /// No saved map, the title itself and the index 9 are no worlds to return to, so all three lead
    /// to the town.
    /// </summary>
    [Theory]
    [InlineData(null, GameScenes.Town)]
    [InlineData(GameScenes.MountainFarm, GameScenes.MountainFarm)]
    [InlineData(GameScenes.Title, GameScenes.Town)]
    [InlineData(9, GameScenes.Town)]
    public void ClassicModeOpensTheLastWorldOrElseTheTown(int? lastMap, int opened)
    {
        var game = new HeadlessGame();
        if (lastMap is { } index) game.WithSaved(SaveKeys.LastMap, index, SaveFiles.GameInfo);
        var player = new TourPlayer(game.Start()).Tap("登录游戏").Tap("确认登录").Reload(GameScenes.TitleName).See("经典模式");
        Assert.False(player.Screen.Shows("登录游戏"));
        // Drops the toasts from logging in, so that the greeting below must come from entering the
        // world.
        game.Device.Toasts.Clear();

        player.Tap("经典模式").Wait(1);

        Assert.Equal(opened, game.Runtime.Scenes.Active?.BuildIndex);
        Assert.Contains("欢迎游玩！", game.Device.Toasts);
    }

    [Theory]
    [InlineData(SaveFiles.GameInfo)]
    [InlineData(SaveFiles.PlayerSettings)]
    public void MusicSwitchedOffInEitherWorldStaysOff(string file)
    {
        var mixer = new HeadlessGame().WithSaved(SaveKeys.Music, Mixer.Muted, file).Start().Runtime.System<Mixer>();

        // Game sound at 0 shows that the saved mute reaches the music channel alone.
        Assert.Equal((Mixer.Muted, 0), (mixer[MixerChannel.Music], mixer[MixerChannel.GameSound]));
    }

    [Fact]
    public void TheLogoShowsOnTheFirstVisitOnly()
    {
        var game = new HeadlessGame().Start().Play(2.2f);
        Assert.True(Menu().Logo.IsActive && Menu().StartMask.IsActive);
        game.Play(0.4f);
        Assert.False(Menu().StartMask.IsActive);

        // On the first visit the mask goes between 2.2 and 2.6 seconds; on this second start of
        // the same game it goes between 0.45 and 0.85, without the logo.
        game.Start().Play(0.45f);
        Assert.True(Menu() is { Logo.IsActive: false, StartMask: { IsActive: true, Alpha: 1 } });
        game.Play(0.4f);
        Assert.True(Menu() is { StartMask.IsActive: false, StoreLoginButton.IsActive: true });

        // Looked up at each call, because another Start builds another menu and a kept reference
        // would show the old one.
        MenuUI Menu() => game.Root.FindAll<MenuUI>().Single();
    }

    [Fact]
    public void AStoreThatNeverStartsIsGivenUpOn()
    {
        var game = new HeadlessGame();
        LoginManager.Build(LoginManager.SDKPlatform.SecondStore);

        Assert.Empty(game.Start().Play(12).Device.Toasts);
        // Twelve seconds pass without a word, and the message comes once within the thirteenth.
        Assert.Equal(["SDK初始化失败！请重启游戏！"], game.Play(1).Device.Toasts);
        Assert.False(new Screen(game).Shows("登录游戏"));
    }
}
