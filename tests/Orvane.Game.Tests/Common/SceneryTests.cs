/*
 * Checks what the surroundings do as time passes: daylight colour and lamps by hour and weather,
 * sprites by season, and the path grid after a new obstacle. Changes are started through the
 * world, the game events or OrvaneCore, and the tests then play a set time, because light and path
 * updates take effect gradually or late.
 */
using Orvane.Game.Common;

namespace Orvane.Game.Tests;

public sealed class SceneryTests : InBareWorld
{
    /// <summary>
    /// Hours 5 and 20 count as night and 6 as morning. Rain replaces the day's colour at 16 but not
    /// the night's at 20, and the lamps burn only in the night rows.
    /// </summary>
    [Theory]
    [InlineData(5, 天气类型.晴天, nameof(Daylight.NightColor), true)]
    [InlineData(6, 天气类型.晴天, nameof(Daylight.MornColor), false)]
    [InlineData(9, 天气类型.下雪, nameof(Daylight.NoonColor), false)]
    [InlineData(16, 天气类型.下雨, nameof(Daylight.RainyColor), false)]
    [InlineData(19, 天气类型.晴天, nameof(Daylight.DuskColor), false)]
    [InlineData(20, 天气类型.下雨, nameof(Daylight.NightColor), true)]
    public void The_light_and_the_lamps_follow_the_hour(int hour, 天气类型 weather, string colour, bool lampsBurn)
    {
        var window = Root.AddSprite(null);
        window.Node.Add(new LightSetSRR(window));
        TownWeather.Current.Today = weather;
        World.SetHour(hour);
        Game.Play(2.1f);

        var expected = typeof(Daylight).GetProperty(colour)!.GetValue(Game.Runtime.Data.Sheet<Daylight>());
        Assert.Equal(expected, GlobalLightManager.Instance.GlobalLight.Tint);
        Assert.Equal(lampsBurn, window.IsEnabled);
    }

    [Fact]
    public void A_lamp_placed_at_night_fades_in_and_is_not_put_out_by_an_overtaken_fade()
    {
        World.SetHour(22);
        var light = Root.Add(new PointLight { Intensity = 0.8f });
        Root.Add(new LightSet(light));
        Game.Play(0.5f);
        // Half a second in, the lamp must be between dark and its full 0.8; it is done after 1.1
        // seconds.
        Assert.InRange(light.Intensity, 0.1f, 0.7f);
        Game.Play(0.6f);

        World.SetHour(7);
        // Night returns before a frame has passed, so the fade towards day is overtaken and must
        // not switch the lamp off when its time is up.
        World.SetHour(22);
        Game.Play(1.1f);
        Assert.Equal((0.8f, true), (light.Intensity, light.IsEnabled));

        World.SetHour(7);
        Game.Play(1.1f);
        Assert.Equal((0f, false), (light.Intensity, light.IsEnabled));
    }

    [Fact]
    public void Scenery_follows_the_season_and_catches_up_with_the_one_shown()
    {
        var sprites = SeasonArt.Get<Sprite>("icon/*");
        var tree = Root.AddSprite(null);
        tree.Node.Add(new SeasonEventSpriteRenderer(tree, sprites));
        GameEvents.Current.OnGameSeasonEvent.Raise(Seasons.夏天);

        tree.Node.IsActive = false;
        GameEvents.Current.OnGameSeasonEvent.Raise(Seasons.秋天);
        // An inactive node misses the autumn event and keeps its summer sprite.
        Assert.Same(sprites.Summer, tree.Sprite);

        World.LockedSeason = Seasons.冬天;
        // On waking it takes the season the world shows now, the locked winter, and not the autumn
        // it missed.
        tree.Node.IsActive = true;
        Assert.Same(sprites.Winter, tree.Sprite);
    }

    [Fact]
    public void The_path_graph_notices_a_new_obstacle_after_the_delay()
    {
        var grid = Root.Add(new NavigationGrid(new Rect(0, 0, 8, 8), PhysicsLayer.Default));
        Game.Step();
        // Scans before the fence exists, so the spot starts out walkable.
        grid.Scan();
        var spot = new Vector2(4.2f);
        Root.Child("Fence", spot).Add(new BoxCollider(Vector2.One));
        var nodes = Root.Children.Count;

        OrvaneCore.CheckUpdateGraph(spot, new Vector2(4), 0.2f);
        Game.Play(0.1f);
        // With a delay of 0.2 seconds the grid is unchanged at 0.1 and updated by 0.3.
        Assert.True(grid.IsWalkable(spot));
        Game.Play(0.2f);
        Assert.False(grid.IsWalkable(spot));
        // The delayed update must leave no extra node under the root.
        Assert.Equal(nodes, Root.Children.Count);
    }
}
