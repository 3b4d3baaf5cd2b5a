/*
 * Runs small farms in a headless game to check how the map is laid out and how it deals with
 * visitors, stalls and saved records. The first test builds a FarmArea directly. The others set up
 * their own HeadlessGame, start a farm, let game time pass with Step or Play, and then read the
 * map, the navigation grid or the facilities. No state is shared between tests, so grade, scene
 * and saved records have to be given before StartFarm, which reads them.
 */
using Orvane.Game.Common;
using Orvane.Game.Farm;

namespace Orvane.Game.Tests;

public sealed class MapManagerTests
{
    /// <summary>
    /// Right is inclusive, so a width of 5 covers columns -3 to 1, with the odd one left of zero,
    /// while 4 splits evenly into -2 to 1. Sight reaches six beyond the left edge and is mirrored
    /// on the right: -3 gives 9 and -40 gives 46.
    /// </summary>
    [Theory]
    [InlineData(5, -3, 1, 9, 15)]
    [InlineData(4, -2, 1, 8, 14)]
    [InlineData(1, -1, -1, 7, 12)]
    [InlineData(80, -40, 39, 46, 70)]
    public void An_odd_column_goes_on_the_left(int width, int left, int right, int seen, int zoom)
    {
        var area = new FarmArea(new Int2(width, 8));

        Assert.Equal((left, right, zoom), (area.Left, area.Right, area.MaxZoom));
        Assert.Equal(Rect.Between(new Vector2(-seen, -14), new Vector2(seen, 28)), area.CameraBounds);
    }

    [Theory]
    [InlineData("farm", 1)]
    [InlineData("farm", 7)]
    [InlineData("farm", 8)]
    [InlineData("farm", 10)]
    [InlineData("mountain", 1)]
    [InlineData("beach", 1)]
    public void Every_farm_is_clear_inside_drawn_to_the_edge_of_sight_and_entered_by_its_gates(string scene, int grade)
    {
        var game = new HeadlessGame().WithFarm(grade).StartFarm(scene);
        var (map, grid) = (game.FarmMap, game.Runtime.Navigation.Grids[0]);
        var area = map.Area;

        // The intersection equals the camera's bounds only if they lie wholly inside the drawn
        // map.
        Assert.Equal(area.CameraBounds, area.CameraBounds.Intersect(game.Farm.Plan.Map.Bounds));
        Assert.All(area.Land.Cells(), cell => Assert.True(grid.IsWalkable(cell.Centre())));
        Assert.DoesNotContain(game.Root.FindAll<PlantTouchAnimation>(), plant => ((Rect)area.Fenced).Contains(plant.Node.Position));
        // Fence cells without a fence tile are the openings of the gates, so a farm with a road
        // must have eight of them and one without must have four.
        Assert.Equal(area.HasRoad ? 8 : 4, area.FenceCells().Count(cell => !map.Grounds.Fence.Has(cell)));
        Assert.All(map.NPCPointStart.Index(), start =>
        {
            // Visitors must appear and vanish out of the camera's reach, yet still be able to walk
            // to their end point, to the place for questions and to the far corner of the land.
            Assert.False(area.CameraBounds.Contains(start.Item));
            Assert.All([map.GetNPCPointEnd(start.Index), map.AskRoot, area.Land.Max.Centre()], goal =>
            {
                List<Vector2> path = [];
                grid.FindPath(start.Item, goal, path);
                // The last point of the path has to lie within half a unit of the goal, so a route
                // that stops short fails here.
                Assert.True(Vector2.Distance(goal, path[^1]) < 0.5f, $"{goal} cannot be reached from {start.Item}.");
            });
        });
    }

    [Theory]
    [InlineData("farm", 1)]
    [InlineData("farm", 10)]
    [InlineData("beach", 1)]
    public void A_wide_window_holds_the_whole_farm_and_nothing_beyond_the_map(string scene, int grade)
    {
        var game = new HeadlessGame { WindowSize = new Int2(1280, 720) }.WithFarm(grade).StartFarm(scene);
        Rect fenced = game.FarmMap.Area.Fenced, map = game.Farm.Plan.Map.Bounds;

        // The zoom asked for is beyond the largest limit listed above, 70, so the view checked is
        // where the camera itself stops. The glide takes half a second and is over within the
        // second played below.
        game.Farm.TouchCamera.GlideTo(fenced.Centre, seconds: 0.5f, zoom: 99);
        var view = game.Play(1).Farm.MainCamera.View;

        Assert.True(view.Contains(fenced.Min) && view.Contains(fenced.Max));
        Assert.True(map.Contains(view.Min) && map.Contains(view.Max));
    }

    [Fact]
    public void What_is_picked_up_loses_its_buyers_and_its_ticks()
    {
        var game = new HeadlessGame().StartFarm();
        var stall = Stall.At(game, price: 10);
        var hasGivenUp = false;
        var buyer = game.Root.Add(new TreeOwner(Tree.WaitFor(99).On(FarmBoard.LostTarget, Tree.Do(() => hasGivenUp = true))));
        buyer.StartTree();
        // The reservation is written straight into slot 1, so the buyer needs no walk or purse to
        // hold it.
        stall.OwnerList[1] = buyer;
        game.Runtime.Step(3);
        Assert.Equal(1, stall.Ticks);

        stall.Select();
        game.Play(3);

        // Picking the stall up must tell the buyer, empty the slot and stop the clock: Ticks was 1
        // before and is still 1 three seconds later.
        Assert.Equal((true, null, 1), (hasGivenUp, stall.OwnerList[1], stall.Ticks));
        Assert.False(game.FarmMap.GetTargetPlaceItem(game.Runtime.Dice, 99, out _, IsAsk: false, out _));
    }

    [Fact]
    public void A_buyer_is_sent_only_where_they_can_pay()
    {
        var game = new HeadlessGame().StartFarm();
        Stall[] stalls = [Stall.At(game, price: 50), Stall.At(game, price: 10), Stall.At(game, price: 90)];

        Assert.False(game.FarmMap.GetTargetPlaceItem(game.Runtime.Dice, 5, out var unit, IsAsk: false, out _));
        // With a purse of 5 no price fits. Each stall has been asked exactly once and the unit
        // comes back as -1, so a failed search neither repeats itself nor leaves a usable slot
        // number.
        Assert.Equal((-1, 1, 1, 1), (unit, stalls[0].TimesAsked, stalls[1].TimesAsked, stalls[2].TimesAsked));
        Assert.True(game.FarmMap.GetTargetPlaceItem(game.Runtime.Dice, 20, out unit, IsAsk: false, out var seller));
        Assert.Equal((1, stalls[1]), (unit, seller));
        Assert.False(game.FarmMap.GetTargetPlaceItem(game.Runtime.Dice, 99, out _, IsAsk: true, out _));
        Assert.True(game.FarmMap.GetAskInfoTargetPlaceItem("crop.corn"));
        Assert.False(game.FarmMap.GetAskInfoTargetPlaceItem("crop.giant"));
    }

    [Fact]
    public void Visitors_come_one_by_one_until_friends_and_grade_have_brought_theirs()
    {
        var game = new HeadlessGame().WithFarm(grade: 3).StartFarm();
        Assert.Single(game.Play(0.5f).FarmMap.NPCAgents);

        // Two come on top of NPCQuantity at grade 3, and one at grade 2 in the test below.
        Assert.Equal(game.Farm.NPCQuantity + 2, game.Play(40).FarmMap.NPCAgents.Count);
    }

    [Fact]
    public void An_invited_friend_brings_their_visitors_at_once()
    {
        var game = new HeadlessGame().WithFarm(grade: 2).WithShared(SaveKeys.Gift, 10).StartFarm();
        var (player, visitors) = (new TourPlayer(game), game.Farm.NPCQuantity);
        // Whole-number division: the friend brings an equal share of the starting visitors,
        // counted before the invitation raises NPCQuantity.
        var each = visitors / NPCAgentData.Instance.infos.Count;
        player.Tap("客人").Tap("朵朵（可合作！）").Tap("close");

        Assert.Equal((0, visitors + each), (game.Farm.Gift, game.Farm.NPCQuantity));
        player.WaitUntil(() => game.FarmMap.NPCAgents.Count == game.Farm.NPCQuantity + 1, seconds: 60);
    }

    [Fact]
    public void A_damaged_text_costs_a_facility_its_state_but_not_its_place()
    {
        var game = new HeadlessGame().WithFarm();

        // The first text has a word where a number belongs and the second ends after its kind.
        // Both facilities must still stand, with one log line for each.
        game.WithFacilities(game.Record("build.field_1", 0, 4, "much/crop.radish/0/0"), game.Record("build.pond_1", -7, 4, "FishPond&"));

        Assert.Equal(2, game.StartFarm().Play(2).Facilities<PlaceItem>().Count);
        Assert.Equal(2, game.LogLines.Count(line => line.Contains("starts afresh")));
    }

    [Fact]
    public void A_record_that_names_no_facility_costs_only_itself()
    {
        var game = new HeadlessGame().WithFarm();
        game.WithFacilities(
            new("Gone/Forever", default, ""), new(UpdateGraph.Prefab.Path, default, ""), game.Record("decoration.well", 2, 3));

        // The farm is reopened while the well is still picked up, so it must be saved with its
        // place even then.
        game.StartFarm().Facilities<Decoration>()[0].Select();
        game.Reopen().AwaitFarm();

        // Records hold the lower corner and nodes the centre, so a well recorded at (2, 3) stands
        // at (3, 4). The cell there must also be blocked for walkers after the reload.
        Assert.Equal(new Vector2(3, 4), Assert.Single(game.Facilities<PlaceItem>()).Node.Position);
        Assert.False(game.Play(1).Runtime.Navigation.Grids[0].IsWalkable(new Vector2(3, 4)));
    }
}
