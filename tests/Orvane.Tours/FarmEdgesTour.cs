using Orvane.Game.Common;
using Orvane.Game.Farm;

namespace Orvane.Tours;

/// <summary>The placement frame is worked at the very edge of the view, and every farm is seen from as far off as can be.</summary>
public sealed class FarmEdgesTour : Tour
{
    public override void Play(TourPlayer player)
    {
        var game = player.Game;
        game.WithFarm(gold: 5000).WithDate(Seasons.春天, day: 1, hour: 10).StartFarm();
        player.Picture("new-land").Tap("建造").Tap("农田").AwaitWorld().TapCell(-3, 1).Wait(0.3f).Picture("behind-the-arch");
        player.Wheel(8).Wait(1).TapWorld(game.Farm.MainCamera.View.Min + new Vector2(0.2f)).Wait(0.3f).Picture("in-a-corner");
        player.Tap("放置").Tap("取消");
        Assert.Single(game.Facilities<FarmLand>());
        player.Wheel(-20).Wait(1).Picture("first-grade");

        game.Farm.AddGrade(9);
        foreach (var scene in (string[])["farm", "mountain", "beach"])
        {
            player.Reload(scene).Game.AwaitFarm();
            player.Picture(scene).Wheel(-20).Wait(1).Picture($"{scene}-from-afar");
        }
    }
}
