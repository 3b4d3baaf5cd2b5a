using Orvane.Game;

namespace Orvane.Tours;

/// <summary>A first start, with a login that is cancelled and one that is not; then the return of the same player.</summary>
public sealed class TitleTour : Tour
{
    public override void Play(TourPlayer player)
    {
        var game = player.Game.Start();
        player.Wait(1).Picture("logo").See("登录游戏").Picture("title");
        player.Tap("登录游戏").See("本地账号").Wait(0.3f).Picture("login");
        player.Tap("取消").See("取消登录！").Wait(0.3f).Picture("cancelled");
        player.Tap("登录游戏").Tap("确认登录").See("欢迎游玩！").WaitUntil(() => game.Runtime.Scenes.Active?.BuildIndex == GameScenes.Town);

        player.Reload(GameScenes.TitleName).See("经典模式").Picture("modes");
        player.Tap("小镇模式").WaitUntil(() => game.Runtime.Scenes.Active?.BuildIndex == GameScenes.Town);
        player.See("加载中").Picture("loading");
    }
}
