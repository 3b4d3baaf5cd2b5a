using Orvane.Game;
using Orvane.Game.Common;
using Orvane.Game.Farm;
using Orvane.Game.Town;
using Orvane.Testing;

namespace Orvane.Dev;

/// <summary>The cart from the town to the riverside farm, and the way back.</summary>
static class Journeys
{
    // The curtain closes on the world that is left, and the new one settles behind it before it opens.
    const double CurtainSeconds = 0.25;
    const double FarmWaitSeconds = CurtainSeconds + 0.1 + CurtainSeconds;

    // The town also pauses before and after it scans its paths.
    const double TownWaitSeconds = CurtainSeconds + 0.1 + 0.25 + 0.25 + CurtainSeconds;

    /// <summary>Seconds spent loading, from a town in which the player can act.</summary>
    public static (double ToFarm, double ToTown) Seconds(WindowBench bench, HeadlessGame game)
    {
        var toFarm = bench.TravelSeconds(game, () => game.Town.RideToFarm(), () => game.SceneName == "farm" && HasArrived(game),
            FarmWaitSeconds);
        var toTown = bench.TravelSeconds(game, () => game.Farm.TravelTo(GameScenes.Town),
            () => game.SceneName == "town" && game.Town.IsGamePlay, TownWaitSeconds);
        return (toFarm, toTown);
    }

    static bool HasArrived(HeadlessGame game) =>
        game.Root.Find<GameManager>() is { HasLoaded: true } && !GameMainUI.Instance.Transitionbackground.IsActive;
}
