/*
 * Walks through the maps in a single game, taking pictures on the way, and ends with the ride to
 * the farm. The last checks read the saved values, not the live game, to prove that the ride was
 * recorded.
 */
using Orvane.Game;
using Orvane.Game.Common;

namespace Orvane.Tours;

/// <summary>From the bedside through every map and back, then by cart to the farm.</summary>
public sealed class TownWalkTour : Tour
{
    public override void Play(TourPlayer player)
    {
        player.Game.StartTown();
        player.Picture("cottage").TravelTo("map.home").Picture("doorstep");
        player.WalkUpTo(player.Map.Points("guide").Single()).Tap("阅读").See("耕地").Wait(0.3f).Picture("signboard").Tap("close");
        // The second talk shows what is said once the greeting has raised the relation.
        player.TalkTo("陈奶奶").Tap("好的").See("关系增加").TalkTo("陈奶奶").Wait(0.3f).Picture("neighbour").Tap("好的");
        player.WalkTo("pond").Picture("pond");

        player.TravelTo("map.village").Picture("high-street").WalkTo("square").Picture("square").WalkTo("jetty").Picture("river");
        player.TravelTo("map.mine").WalkTo("quarry").Picture("quarry");
        player.TravelTo("map.beach").WalkTo("sands").Picture("beach").WalkTo("pier").Picture("pier");
        player.TravelTo("map.forest").WalkTo("crossing").Picture("forest").WalkTo("lake").Picture("lake");

        player.TravelTo("map.home").WalkUpTo(player.Map.Points("cart").Single()).Tap("乘车").Wait(0.3f).Picture("cart").Tap("确定");
        // The scene must have changed before the saves are read.
        player.WaitUntil(() => player.Game.SceneName == "farm").See("500");
        Assert.Equal(GameScenes.RiversideFarm, SaveManager.LoadOr(SaveKeys.LastMap, SaveFiles.GameInfo, 0));
        // The fallback is false, so a key that was never written fails the check.
        Assert.True(SaveManager.LoadOr(SaveKeys.OwnsRiversideFarm, SaveFiles.GameInfo, false));
    }
}
