/*
 * Checks that the maps can be walked and seen as intended: doors, exits and resources are within
 * reach, the edge is not, and the camera stays inside outdoor maps. Reach is found by Flood, which
 * spreads from an arrival point over a grid, testing the player's body against obstacles, and
 * AssertReaches then compares the result with the goals.
 */
using Orvane.Game.Common;
using Orvane.Game.Town;

namespace Orvane.Game.Tests;

public sealed class TownLayoutTests
{
    /// <summary>
    /// Grid spacing of the flood. A larger stride could step over narrow obstacles or miss narrow
    /// gaps; a smaller one costs more physics queries.
    /// </summary>
    const float Stride = 0.25f;

    readonly HeadlessGame game = new();

    /// <summary>
    /// One case for each map listed in TownRules, so a map added there is tested without a change
    /// here.
    /// </summary>
    public static TheoryData<string> Maps => [.. HeadlessGame.Assets.Content.Data.Sheet<TownRules>().Maps.Select(map => map.guid)];

    [Theory]
    [MemberData(nameof(Maps))]
    public void Every_door_exit_and_resource_can_be_reached_and_the_edge_cannot(string id)
    {
        var map = game.StartTown().Map(id);
        var exits = map.Node.FindAll<MapSwitch>().ConvertAll(exit => exit.Node.Get<BoxCollider>().Bounds);
        foreach (var arrival in map.Points("arrival"))
        {
            // An arrival within half a unit of an exit could send the player straight out again.
            Assert.DoesNotContain(exits, exit => exit.Grow(0.5f).Contains(arrival));
            var points = map.Points("point").Select(point => Rect.Around(point, Vector2.One));
            AssertReaches(Flood(arrival, exits), points.Concat(exits.Select(exit => exit.Grow(0.5f))));
        }

        // What can be felled or broken bars nothing for good.
        map.SaveObjectRoot.FindAll<TownPlant>().ForEach(plant => plant.Node.DestroyNow());
        // Flooded again because the plants are gone now; the floods above ran with them standing.
        var ground = Flood(map.Points("arrival").First(), exits);
        // The tile layers on which resources can grow, and the soil. OfType drops the nulls for
        // names that have no layer on this map.
        var areas = map.Data.Generators.SelectMany(generator => generator.Tilemaps).Append("soil").Select(map.Layer).OfType<TileLayer>();
        AssertReaches(ground, areas.SelectMany(layer => layer.Cells().Select(cell => Rect.Around(layer.CentreOf(cell), Vector2.One))));
        AssertReaches(ground, map.Node.FindAll<InteractPoint>().Select(point => point.Bounds.Grow(0.5f)));
        // Outdoors the walkable ground must end two units before the bounds; indoors it may run
        // right up to them.
        Assert.DoesNotContain(ground, place => !map.Bounds.Grow(map.IsIndoors ? 0 : -2).Contains(place));
    }

    [Fact]
    public void A_tree_that_cannot_be_felled_says_so()
    {
        game.WithPlayerAt("map.forest", "crossing").WithPocket(("axe", 1)).StartTown();
        // Single also checks that the forest has exactly one such point.
        var tree = game.Map("map.forest").Points("tree/oak_big").Single();

        new TourPlayer(game.PutPlayerAt(tree - Vector2.UnitX)).Face(Key.Right).TakeInHand("axe").Act("砍伐").See("不能砍");
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    [InlineData(1900, 400)]
    public void The_camera_shows_the_player_and_nothing_beyond_an_outdoor_map(int width, int height)
    {
        game.WindowSize = new Int2(width, height);
        // 99 is beyond the range of the slider and is brought down to MaxZoom.
        game.WithSaved(SaveKeys.CameraSlider, 99f, SaveFiles.PlayerSettings).StartTown();
        Assert.Equal(TownCamera.MaxZoom, TownCamera.instance.Zoom);

        foreach (var map in game.Town._TownMapManagers.Where(map => !map.IsIndoors))
        {
            foreach (var arrival in map.Points("arrival"))
            {
                var view = game.PutPlayerAt(arrival).Runtime.World.Camera!.View;
                // The margin of 0.01 allows for rounding where the view touches the edge of the
                // map.
                Assert.True(view.Contains(arrival) && map.Bounds.Grow(0.01f).Contains(view.Min) && map.Bounds.Grow(0.01f).Contains(view.Max));
            }
        }
    }

    /// <summary>
    /// Turns each goal into grid steps and needs just one of them to be walked. A goal from 1 to 2
    /// has its corners at steps 4 and 8.
    /// </summary>
    static void AssertReaches(HashSet<Vector2> ground, IEnumerable<Rect> goals) => Assert.DoesNotContain(goals, goal =>
        !new CellBounds(Int2.Floor(goal.Min / Stride), Int2.Floor(goal.Max / Stride)).Cells()
            .Any(step => ground.Contains((Vector2)step * Stride)));

    /// <summary>Everywhere that the player's body can be walked to, short of going through an exit.</summary>
    HashSet<Vector2> Flood(Vector2 start, List<Rect> exits)
    {
        var radius = game.Town.Player.Get<Body>().Shape.Radius;
        HashSet<Vector2> ground = [];
        // The start is snapped to the grid. Multiples of 0.25 are exact in floating point, so a
        // place reached by two routes is equal to itself in the set.
        var open = new Queue<Vector2>([Vector2.Round(start / Stride) * Stride]);
        while (open.TryDequeue(out var place))
        {
            // A place can be queued by several neighbours before its turn comes.
            if (ground.Contains(place)) continue;
            // Triggers do not stop a body, so only solid obstacles block.
            if (game.Runtime.Physics.OverlapCircle(place, radius, Layers.Obstacle).Exists(hit => !hit.IsTrigger)) continue;
            ground.Add(place);
            // A place at an exit counts as reached, but the flood does not go on from it, or it
            // would spill out beyond the map.
            if (exits.Exists(exit => exit.Grow(radius).Contains(place))) continue;
            foreach (var step in (Vector2[])[new(1, 0), new(-1, 0), new(0, 1), new(0, -1)]) open.Enqueue(place + step * Stride);
        }
        return ground;
    }
}
