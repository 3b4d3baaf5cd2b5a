using Orvane.Game.Common;
using Orvane.Game.Town;

namespace Orvane.Testing;

/// <summary>Sets a town up as a test needs it, without playing to get there.</summary>
public static class PreparedTown
{
    /// <summary>Where a map's plan has the point with this name: "field" and "pond" on "map.home", say.</summary>
    public static Vector2 Point(string map, string name)
    {
        var data = HeadlessGame.Assets.Content.Data.Get<TownMapData>(map);
        return data.Origin + data.Plan.All("point").Single(point => point.Details.Contains(name)).Position;
    }

    extension(HeadlessGame game)
    {
        public TownGameManager Town => game.Root.Children.Select(child => child.Find<TownGameManager>()).First(town => town is not null)!;

        public TownMapManager Map(string id) => game.Town._TownMapManagers.Single(map => map.Data.guid == id);

        public HeadlessGame WithPlayerAt(Vector2 position) => game.WithSaved(SaveKeys.Position, position, SaveFiles.PlayerInfo);

        public HeadlessGame WithPlayerAt(string map, string point) => game.WithPlayerAt(Point(map, point));

        public HeadlessGame WithDate(Seasons season, int day = 1, int hour = 7) => game
            .WithSaved(SaveKeys.Season, season, SaveFiles.GameInfo)
            .WithSaved(SaveKeys.Day, day, SaveFiles.GameInfo)
            .WithSaved(SaveKeys.Hour, hour, SaveFiles.GameInfo);

        public HeadlessGame WithWeather(params 天气类型[] fromToday) => game.WithSaved(SaveKeys.Weathers, fromToday, SaveFiles.GameInfo);

        /// <summary>Starts the town and plays until the player can move. With a save there, no newcomer's gift is in the way.</summary>
        public HeadlessGame StartTown() => game.WithShared(SaveKeys.SaveTime, game.Clock.Now.ToUnixTimeSeconds()).Start("town").AwaitTown();

        public HeadlessGame StartSandbox() => game.Start("sandbox").AwaitTown();

        public HeadlessGame ReopenTown() => game.Reopen("town").AwaitTown();

        /// <summary>Plays until the town has loaded and no curtain or screen stops its clock.</summary>
        public HeadlessGame AwaitTown() => game.PlayUntil(() => game.SceneName is "town" or "sandbox" && game.Town.IsGamePlay);

        /// <summary>Passes the night as midnight does, and plays until the player is up.</summary>
        public HeadlessGame PassNight()
        {
            game.Town.NewDay();
            return game.AwaitTown();
        }

        /// <summary>Puts the player there, and plays until the map has noticed.</summary>
        public HeadlessGame PutPlayerAt(Vector2 position)
        {
            game.Town.Player.Position = position;
            return game.Play(0.1f);
        }
    }
}
