using Orvane.Game.Common;
using Orvane.Game.Farm;

namespace Orvane.Testing;

/// <summary>Starts a game on a farm that is already under way.</summary>
public static class PreparedFarm
{
    extension(HeadlessGame game)
    {
        public GameManager Farm => game.Root.Get<GameManager>();
        public MapManager FarmMap => game.Farm._MapManager;

        /// <summary>Saves a main farm whose owner has been through the introduction.</summary>
        public HeadlessGame WithFarm(int grade = 1, int gold = 500) => game
            .WithShared(SaveKeys.Ollie, true).WithShared(SaveKeys.OwnsRiversideFarm, true)
            .WithShared(SaveKeys.Grade, grade).WithShared(SaveKeys.Gold, gold);

        public HeadlessGame WithShared<T>(string key, T value) => game.WithSaved(key, value, SaveFiles.GameInfo);

        /// <summary>Saves these on the main farm.</summary>
        public HeadlessGame WithFacilities(params IEnumerable<SaveObjectInfo> records) =>
            game.WithSaved(SaveKeys.SaveObject, records.ToList(), game.Runtime.Data.Get<FarmPlan>("farm.riverside").FilePath);

        /// <summary>The saved record of a shop entry that stands with its bottom left corner on a cell.</summary>
        public SaveObjectInfo Record(string entryId, int x, int y, string info = "")
        {
            var entry = game.Runtime.Data.Get<ShopItems>(entryId);
            return new SaveObjectInfo(entry.PlacePrefab.Path, new Vector2(x, y) + entry.HUDSize / 2, info);
        }

        /// <summary>Starts a farm, and plays until it is loaded and on show.</summary>
        public HeadlessGame StartFarm(string sceneName = "farm") => game.Start(sceneName).AwaitFarm();

        public HeadlessGame AwaitFarm() => game.PlayUntil(() =>
            game.Root.Find<GameManager>() is { HasLoaded: true } && !GameMainUI.Instance.Transitionbackground.IsActive);

        /// <summary>Puts a shop entry on the running farm for nothing, with its bottom left corner on a cell.</summary>
        public T Place<T>(string entryId, int x, int y) where T : PlaceItem
        {
            var entry = game.Runtime.Data.Get<ShopItems>(entryId);
            return (T)game.FarmMap.SaveObjectRoot.Place(entry.PlacePrefab, new Vector2(x, y) + entry.HUDSize / 2);
        }

        /// <summary>Those on the farm, picked up or not, oldest first.</summary>
        public List<T> Facilities<T>() where T : PlaceItem => game.FarmMap.SaveObjectRoot.FindAll<T>(includeHidden: true);
    }
}
