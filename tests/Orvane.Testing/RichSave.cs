/*
 * Plays one scripted session through the town and three farms, and keeps the .json files it leaves
 * as bytes. Files runs Make on first use and hands the same result to later callers; WithRichSave
 * writes it into another game. Make seeds the shared save, logs in, then opens one world after
 * another, so each helper must run while the world it works on is open.
 */
using Orvane.Game.Common;
using Orvane.Game.Farm;
using Orvane.Game.Services;

namespace Orvane.Testing;

/// <summary>The files of a player who is logged in and well on in every world.</summary>
public static class RichSave
{
    const int Gold = 400_000;
    const int Grade = 7;

    /// <summary>
    /// The task keeps async-local values set in Make from flowing back to whoever asks first, and
    /// GetResult rethrows a failure unwrapped. Lazy remembers that failure too, so later calls
    /// throw it again without another try.
    /// </summary>
    static readonly Lazy<Dictionary<string, byte[]>> Made = new(() => Task.Run(Make).GetAwaiter().GetResult());

    /// <summary>By path, without their backups.</summary>
    public static IReadOnlyDictionary<string, byte[]> Files => Made.Value;

    public static HeadlessGame WithRichSave(this HeadlessGame game)
    {
        foreach (var (path, bytes) in Files) game.Files.Write(path, bytes);
        return game;
    }

    static Dictionary<string, byte[]> Make()
    {
        var game = new HeadlessGame();
        var player = new TourPlayer(game);
        var friends = game.Runtime.Data.All<NPCAgentItem>().Take(4).Select(friend => new NPCAgentInfo(friend.title, 300)).ToList();
        game.WithFarm(Grade, Gold).WithShared(SaveKeys.Gift, 200).WithShared(SaveKeys.NPCInfo, friends)
            .WithShared(SaveKeys.OwnsMountainFarm, true).WithShared(SaveKeys.OwnsBeachFarm, true).WithPlayerAt("map.home", "field")
            .WithPocket(("hoe", 1), ("can", 1), ("radish_seeds", 30), ("axe", 1), ("pick", 1), ("rod", 1), ("fence", 20), ("chick", 1))
            .WithBackpack(("food_trough", 1), ("water_trough", 1), ("gate", 2), ("feed", 20), ("lamp", 2), ("bread", 9), ("table", 1),
                ("sheet_pink", 1), ("wood", 50), ("copper_ore", 20), ("radish", 20), ("chick", 1));

        SettleTown(player.LogIn());
        BuildUp(game.Reopen("farm").AwaitFarm(), "field_2", "orchard_1", "pots_1", "pond_1", "pen_2", "food_shop_2", "dormitory_2", "farmhouse");
        // Needs the house of the farm just opened, so it comes before the mountain replaces it.
        Furnish(game);
        BuildUp(game.Reopen("mountain").AwaitFarm(), "field_1", "pen_1");
        BuildUp(game.Reopen("beach").AwaitFarm(), "orchard_1", "pond_1");
        game.Runtime.Service<IStore>().SubmitScores([new(new Settings().HarvestLeaderboardId, 12)]);
        game.Close();
        return game.Files.Paths.Where(path => path.EndsWith(".json", StringComparison.Ordinal)).ToDictionary(path => path, game.Files.Read);
    }

    static TourPlayer LogIn(this TourPlayer player)
    {
        player.Game.Start();
        player.Tap("登录游戏").Tap("确认登录").Game.AwaitTown();
        return player;
    }

    static void SettleTown(TourPlayer player)
    {
        // The same spot is tilled, sown and watered, so the three acts keep this order and the
        // player does not turn between them.
        player.Face(Key.Up).TakeInHand("hoe").Act("耕地").TakeInHand("radish_seeds").Act("播种").TakeInHand("can").Act("浇水");
        player.WalkTo("pasture").Face(Key.Up).TakeInHand("fence").Act("放置").Face(Key.Left).TakeInHand("chick").Act("放下");
        player.Unpack("food_trough").Face(Key.Right).Act("放置").Wait(1);
    }

    /// <summary>Two to a row, on either side of the way in.</summary>
    static void BuildUp(HeadlessGame game, params string[] kinds)
    {
        const int LotSide = 8;
        foreach (var (lot, kind) in kinds.Index())
        {
            // Even lots go left and odd ones right, and the whole-number division starts a new row
            // after two: lot 5 stands at x 1 and y 3 + 2 * 7 = 17.
            var facility = game.Place<PlaceItem>($"build.{kind}", lot % 2 == 0 ? -LotSide : 1, 3 + lot / 2 * (LotSide - 1));
            if (facility is IGrower grower) grower.Raise(grower.Offer.First());
            if (facility is not ISlotKeeper keeper) continue;
            // Stops at the shorter of the two: with 4 slots and 3 choices, the last slot is left
            // as it was.
            foreach (var (slot, choice) in keeper.Offer.Take(keeper.Slots.Count).Index()) keeper.SetMakePlant(slot, choice);
        }
        game.Play(1);
    }

    static void Furnish(HeadlessGame game)
    {
        var table = game.Runtime.Data.All<HomeShopPlaceItem>().First(piece => piece.OnItemData is not null);
        var floor = game.House.Rooms[0].地板Tilemap;
        game.House.SaveObjectRoot.Place(table.Prefab, floor.Node.Position + floor.Cells()[0] + Vector2.One);
    }
}
