using Orvane.Game.Services;

namespace Orvane.Tours;

/// <summary>The store turns the account away; the player changes account, is turned away again, and quits.</summary>
public sealed class AgeLimitTour : Tour
{
    public override HeadlessGame NewGame() => new(new Settings { ComplianceCode = ComplianceCodes.AgeLimit });

    public override void Play(TourPlayer player)
    {
        var game = player.Game.Start();
        player.Tap("登录游戏").Tap("确认登录").See("防沉迷提示").Picture("panel");
        player.Tap("切换账号").Tap("登录游戏").Tap("确认登录").Tap("退出游戏").WaitUntil(() => game.Device.HasQuit);
    }
}
