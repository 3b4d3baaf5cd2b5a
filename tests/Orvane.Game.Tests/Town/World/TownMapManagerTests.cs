/*
 * Checks what each map keeps, loses and grows: which saved records are accepted, how soil gets wet
 * and dries, when resources return and how a room reads its saved text. Two tests also limit the
 * memory allocated by a save and by a new morning. Most prepare saved values or a date, start the
 * town, let nights pass or reopen it, and compare the objects and tiles with those before.
 */
using Orvane.Game.Common;
using Orvane.Game.Town;

namespace Orvane.Game.Tests;

public sealed class TownMapManagerTests
{
    const string HomeFile = "Map/Home";

    /// <summary>
    /// Both cells are worked out from named points of the map, so they move along with it.
    /// </summary>
    static readonly Int2 Soil = Int2.Floor(PreparedTown.Point("map.home", "field")) - new Int2(0, 3);
    static readonly Int2 Grass = Int2.Floor(PreparedTown.Point("map.home", "pasture"));

    readonly HeadlessGame game = new();

    TownMapManager Home => game.Map("map.home");

    [Fact]
    public void Loading_drops_only_what_has_no_template_or_nothing_to_lie_on()
    {
        var undug = Soil + new Int2(1, 0);
        // The first two names have no template, although they stand on good ground, so only the
        // oak may remain.
        SaveObjectStruct[] objects = [new("../GameInfo", Soil), new("UpdateGraph", Soil), new("wild.oak", Grass.Centre())];
        // Each list mixes sound and unsound cells. Grass cannot be dug, a cell that is not dug
        // cannot be damp, and water is not taken from the save, while the fence is.
        game.WithSaved(SaveKeys.SaveObjects, objects, HomeFile)
            .WithSaved<Vector2[]>(SaveKeys.LandPits, [Soil, Grass], HomeFile)
            .WithSaved<Vector2[]>(SaveKeys.LandDampPits, [Soil, undug], HomeFile)
            .WithSaved<TilesPos[]>(SaveKeys.OtherTileMaps, [new("water", [Soil]), new("fence", [undug])], HomeFile)
            .StartTown().ReopenTown();

        Assert.Equal([("wild.oak", Grass.Centre())], ObjectsOn("map.home"));
        Assert.Equal([Soil], Home.土地Tilemap_挖开!.Cells());
        Assert.Equal([Soil], Home.土地Tilemap_潮湿!.Cells());
        Assert.Equal([undug], Home.OtherTileMaps[0].Cells());
        Assert.False(Home.Layer("water")!.Has(Soil));
    }

    [Fact]
    public void The_save_at_a_crossing_between_maps_once_warm_makes_little_garbage()
    {
        var folder = Directory.CreateTempSubdirectory();
        try
        {
            // On a real folder, written on another thread as in the game: what is measured is the town's own part.
            var town = new HeadlessGame(disk: new DiskFileSystem(folder.FullName)).WithFarm().StartTown();
            // Overwritten on every pass, so only the last crossing is judged. The first two visit
            // both maps and warm up caches and buffers.
            long allocated = 0;
            foreach (var (map, from) in new[] { ("map.beach", "map.village"), ("map.village", "map.beach"), ("map.beach", "map.village") })
            {
                MapSwitchUI.MapSwitch("", town.Map(map).Points("arrival", from).Single());
                town.AwaitTown();
                var before = GC.GetAllocatedBytesForCurrentThread();
                town.Town.Save();
                town.Step();
                allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            }
            // Saves are written on another thread, so they are flushed before the folder is
            // deleted.
            town.Runtime.Service<SaveStore>().Flush();
            // The town's hundreds of objects and its inventories' slots are written as they were last time, without new records.
            Assert.InRange(allocated, 0, 13_000);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    [Fact]
    public void A_morning_that_strews_the_mine_afresh_makes_little_garbage_beyond_the_things_themselves()
    {
        // One night passes first, so that costs of a first morning do not count. NewDay is then
        // called on the mine alone to leave out the other maps.
        game.WithDate(Seasons.春天, day: 3).StartTown().PassNight();
        var mine = game.Map("map.mine");
        var before = GC.GetAllocatedBytesForCurrentThread();
        mine.NewDay();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // Each rock and ore is made afresh, at some 3 KB, but neither the scenery it shows nor the cells and the roll that put it
        // there make any more.
        var things = mine.SaveObjectRoot.Children.Count;
        // An almost empty mine would make the limit below meaningless. With 30 things it allows
        // 99,000 bytes.
        Assert.True(things > 20, $"{things} things");
        Assert.InRange(allocated, 0, 3_300 * things);
    }

    [Fact]
    public void A_rainy_morning_wets_the_dug_soil_and_a_fine_one_dries_it()
    {
        game.WithWeather(天气类型.晴天, 天气类型.下雨, 天气类型.晴天).StartTown();
        // Dug after the start on a fine day, so the soil is dry until the rain of the next
        // morning.
        Home.土地Tilemap_挖开!.Set(Soil);

        game.PassNight();
        Assert.Equal((天气类型.下雨, true), (TownWeather.Current.Today, Home.土地Tilemap_潮湿!.Has(Soil)));
        game.PassNight();
        // Three weathers are still queued after two nights, so the days used up have been
        // replaced.
        Assert.Equal((3, false), (game.Town.Weathers.Count, Home.土地Tilemap_潮湿.Has(Soil)));
    }

    [Fact]
    public void Resources_are_there_from_the_start_and_grow_back_by_day_or_season_but_never_at_home()
    {
        string[] maps = ["map.home", "map.cottage", "map.forest", "map.beach", "map.mine"];
        // The first night leads to day 7, still in spring, and the second to summer, so the two
        // show daily and seasonal growth apart.
        game.WithDate(Seasons.春天, day: 6).StartTown();
        // Gives home an object of its own, which the nights must leave alone.
        FenceDoor.Prefab.Create(Home.SaveObjectRoot, Grass.Centre());
        Assert.All(maps, map => Assert.NotEmpty(ObjectsOn(map)));

        Assert.Empty(ChangedBy(game.ReopenTown));
        Assert.Equal(["map.beach", "map.mine"], ChangedBy(game.PassNight));
        // The forest joins in because the season has changed; the beach and the mine change on
        // both nights.
        Assert.Equal(["map.forest", "map.beach", "map.mine"], ChangedBy(game.PassNight));

        var forest = ObjectsOn("map.forest");
        // No two things may be strewn on the same spot.
        Assert.Distinct(forest.Select(thing => thing.Place));
        Assert.Contains(forest, thing => thing.Name == "wild.blueberry");
        Assert.DoesNotContain(forest, thing => thing.Name == "wild.bamboo_shoot");

        // Names the maps whose objects differ after the change, in the order of the list above.
        // Names, places and their sequence all count.
        List<string> ChangedBy(Func<HeadlessGame> change)
        {
            var before = maps.ToDictionary(map => map, ObjectsOn);
            change();
            return [.. maps.Where(map => !before[map].SequenceEqual(ObjectsOn(map)))];
        }
    }

    [Fact]
    public void The_forest_catches_up_with_a_season_that_began_while_the_player_was_away()
    {
        game.WithDate(Seasons.春天, day: 7).StartTown();
        var home = ObjectsOn("map.home");
        // Going back to the title allows the saved date to be moved on. The forest was last strewn
        // in spring and no night is played, so loading itself has to bring it up to summer.
        game.Reopen(GameScenes.TitleName).WithDate(Seasons.夏天, day: 3).StartTown();

        var forest = ObjectsOn("map.forest");
        Assert.Contains(forest, thing => thing.Name == "wild.blueberry");
        Assert.DoesNotContain(forest, thing => thing.Name == "wild.bamboo_shoot");
        Assert.Equal(home, ObjectsOn("map.home"));

        game.ReopenTown();
        // A second load in the same season must not strew the forest again.
        Assert.Equal(forest, ObjectsOn("map.forest"));
    }

    /// <summary>
    /// A name and its number stand or fall together. In the second row wall.brick is known, but its
    /// x is not a number, so the wall becomes wall.panelled/0. In the third, window.arched has no
    /// number at all and is replaced too.
    /// </summary>
    [Theory]
    [InlineData("0/window.arched/2/floor.tiles/1/ceiling.stone/wall.brick/2", "0/window.arched/2/floor.tiles/1/ceiling.stone/wall.brick/2", 1)]
    [InlineData("0/-1/2/wall.brick/1/gone/wall.brick/x", "0/window.cottage/0/floor.planks/0/ceiling.timber/wall.panelled/0", 0)]
    [InlineData("0/window.arched", "0/window.cottage/0/floor.planks/0/ceiling.timber/wall.panelled/0", 0)]
    public void A_room_takes_the_sound_parts_of_its_saved_text(string saved, string kept, int floorTile)
    {
        game.WithSaved<HomeRoomSave[]>(SaveKeys.HomeRoomSave, [new("小屋", saved), new("阁楼", saved)], "Map/Cottage").StartTown();
        Assert.Contains(game.LogLines, line => line.Contains("阁楼", StringComparison.Ordinal));

        game.ReopenTown();
        var room = TownIndoor.instance.LookRoom;
        // The tile is checked beside the text, as the floor laid in the room must match the number
        // kept for it.
        Assert.Equal((kept, floorTile), (room.Save(), room.地板Tilemap.TileAt(new Int2(3, 3))));
        Assert.All(room.Windowes, window => Assert.Same(room.WindoweItem.DaySkins[room.WindoweIndex], window.Node.Get<SpriteRenderer>().Sprite));
    }

    /// <summary>
    /// Lists the objects in the order of the nodes, so a comparison also notices a changed
    /// sequence.
    /// </summary>
    List<(string Name, Vector2 Place)> ObjectsOn(string map) =>
        [.. game.Map(map).SaveObjectRoot.Children.Select(node => (node.Name, node.LocalPosition))];
}
