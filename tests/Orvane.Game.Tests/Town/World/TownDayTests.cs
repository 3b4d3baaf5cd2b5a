/*
 * Checks how a day ends and the next begins: sleep, fainting, midnight, the fee, the weather and
 * the curtain that hides the change, along with saved places, logging out and restarting. A test
 * sets the saved date, gold or health before StartTown, sets off the night, and lets AwaitTown or
 * PlayUntil carry it through. Several close the town partway and reopen it, since a night once
 * begun must be saved as a whole.
 */
using Orvane.Game.Common;
using Orvane.Game.Town;

namespace Orvane.Game.Tests;

public sealed class TownDayTests
{
    /// <summary>
    /// The cell where the player stands after a night, and where he is put when his saved place
    /// cannot be used.
    /// </summary>
    static readonly Int2 Bedside = new(-196, 1);

    readonly HeadlessGame game = new();

    TownGameManager Town => game.Town;
    /// <summary>
    /// Rounding comes first because flooring alone would turn -196.0001 into -197 instead of -196.
    /// </summary>
    Int2 Cell => Int2.Floor(Vector2.Round(Town.Player.Position));

    [Fact]
    public void Sleeping_on_the_last_night_of_winter_begins_a_new_year_at_the_same_minute()
    {
        game.WithDate(Seasons.冬天, day: 7, hour: 21).WithSaved(SaveKeys.Second, 3, SaveFiles.GameInfo).StartTown();
        // Health falls from 100 to 40, so the 100 expected below shows that sleep restores it.
        Town.AddHP(-60);
        game.PutPlayerAt(Bedside - Vector2.UnitY).Town.Sleep();
        game.AwaitTown();

        // Day 7 is the last of a season, so winter 7 of year 1 turns into spring 1 of year 2. The
        // 3 set above is kept, and gold stays at the starting 500 because going to bed costs
        // nothing.
        Assert.Equal((2, Seasons.春天, 1, 7, 3, 100, 500), (Town.Year, Town.Season, Town.Day.X, Town.Hour, Town.Second, Town.HP, Town.Gold));
        Assert.True(new Screen(game).Shows("30"));

        game.ReopenTown().PutPlayerAt(PreparedTown.Point("map.village", "square")).Town.GoHome();
        game.AwaitTown();
        // Going home puts the player one cell below the bedside and passes no night, so the day is
        // still 1.
        Assert.Equal((Bedside - new Int2(0, 1), 1), (Cell, Town.Day.X));
    }

    [Theory]
    [InlineData(300, 50)]
    [InlineData(100, 100)]
    public void Fainting_at_midnight_passes_one_day_and_costs_the_fee_if_it_can_be_paid(int gold, int left)
    {
        game.WithSaved(SaveKeys.Gold, gold, SaveFiles.GameInfo).WithPlayerAt("map.mine", "quarry").StartTown();
        // Four calls that can each end the day come one after another. The night must run once,
        // taking day 1 to 2, and charge once: 300 - 250 leaves 50, while 100 cannot cover the fee
        // and is left whole.
        Town.SetNewDay();
        Town.AddHP(-100);
        Town.NewDay();
        Town.Sleep();
        game.AwaitTown();

        Assert.Equal((2, 7, 100, left, Bedside), (Town.Day.X, Town.Hour, Town.HP, Town.Gold, Cell));
        Assert.True(new Screen(game).Shows("救助费用：250"));
        Assert.Equal(1, Character._Instantiate.速率);
    }

    [Theory]
    [InlineData("midnight", 0.05f, 300)]
    [InlineData("midnight", 0.55f, 300)]
    [InlineData("fainting", 0.05f, 50)]
    [InlineData("fainting", 1.5f, 50)]
    public void A_window_closed_in_the_night_saves_the_whole_night(string nightfall, float seconds, int gold)
    {
        game.WithDate(Seasons.春天, day: 3, hour: 23).WithSaved(SaveKeys.Second, 5, SaveFiles.GameInfo)
            .WithSaved(SaveKeys.Gold, 300, SaveFiles.GameInfo).StartTown();
        // Midnight is reached by playing on from 23:00, but fainting starts at once when all
        // health is taken.
        if (nightfall == "midnight") game.PlayUntil(() => Town.IsNightPassing, seconds: 11);
        else Town.AddHP(-100);
        // The seconds decide how far into the night the window closes. Every case must load as day
        // 4 at 7:00, with 250 of the 300 gold gone after fainting and none after midnight.
        game.Play(seconds).ReopenTown();

        Assert.Equal((4, 7, 100, gold), (Town.Day.X, Town.Hour, Town.HP, Town.Gold));
        Assert.Equal(Bedside, Cell);
    }

    [Fact]
    public void The_morning_is_made_a_share_at_a_frame_while_the_curtain_covers_the_town()
    {
        StayUpTillMidnight(game);
        var were = Placed(game);
        List<(int Changed, bool IsCovered)> frames = [];
        while (Town.IsNightPassing)
        {
            var are = Placed(game.Step());
            // Nodes that appeared plus nodes that vanished since the last frame, stored with
            // whether the curtain covered the world in that frame.
            frames.Add((are.Count(node => !were.Contains(node)) + were.Count(node => !are.Contains(node)), game.Runtime.World.IsCovered));
            were = are;
        }

        // The mine and the forest are cleared and strewn afresh.
        var changed = frames.Sum(frame => frame.Changed);
        // At least 100 changes must happen, or the limits below would prove little. No frame may
        // then do more than half of them.
        Assert.InRange(changed, 100, int.MaxValue);
        Assert.InRange(frames.Max(frame => frame.Changed), 1, changed / 2);
        Assert.All(frames.Where(frame => frame.Changed > 0), frame => Assert.True(frame.IsCovered));

        // Builds a new set at each call, so an earlier snapshot is not altered when the maps
        // change.
        static HashSet<Node> Placed(HeadlessGame game) => [.. game.Town._TownMapManagers.SelectMany(map => map.SaveObjectRoot.Children)];
    }

    [Fact]
    public void A_window_closed_while_the_morning_is_made_reopens_on_the_whole_morning()
    {
        // One run waits for the whole morning and the other closes early; both are described after
        // a reload, so what is compared is what was saved.
        Assert.Equal(Morning(isClosedEarly: false), Morning(isClosedEarly: true));

        // What the morning made: the date, the forecast, what lies on each map and its damp soil.
        static string Morning(bool isClosedEarly)
        {
            var game = StayUpTillMidnight(new HeadlessGame());
            // Stops one frame after the clock turns to 7, while the rest of the morning is still
            // being made.
            game.PlayUntil(() => game.Town.Hour == 7, seconds: 1).Step();
            if (!isClosedEarly) game.AwaitTown();
            var town = game.ReopenTown().Town;
            var maps = town._TownMapManagers.Select(map => $"{map.SaveObjectRoot.Children.Count}/{map.土地Tilemap_潮湿?.Cells().Count}");
            return $"{town.Day.X} {town.Hour} {string.Join(',', town.Weathers)} {string.Join(' ', maps)}";
        }
    }

    /// <summary>
    /// Returns the game at the moment the night begins, before any of it has been awaited. From
    /// 23:00 with Second at 5, midnight must come within 11 s.
    /// </summary>
    static HeadlessGame StayUpTillMidnight(HeadlessGame game) =>
        game.WithDate(Seasons.春天, day: 3, hour: 23).WithSaved(SaveKeys.Second, 5, SaveFiles.GameInfo).StartTown()
            .PlayUntil(() => game.Town.IsNightPassing, seconds: 11);

    [Theory]
    [InlineData("fainting")]
    [InlineData("midnight")]
    public void A_question_asked_as_the_day_ends_is_gone_in_the_morning(string nightfall)
    {
        // With one point of health left, a single swing of the hoe is enough to make the player
        // faint.
        game.WithSaved(SaveKeys.HP, 1, SaveFiles.GameInfo).WithPlayerAt("map.home", "field");
        if (nightfall == "midnight") game.WithDate(Seasons.春天, hour: 23).WithSaved(SaveKeys.Second, 5, SaveFiles.GameInfo);
        var player = new TourPlayer(game.StartTown());

        // The last swing of the day is still in the air when the player asks to go home.
        if (nightfall == "fainting") player.TakeInHand("hoe").Tap("耕地");
        // Zero seconds are allowed, so that the question is seen before the night can take it
        // away.
        player.Tap("回家").See("是否返回农场房屋？", seconds: 0);
        player.WakeUp();

        Assert.Equal((2, 100), (Town.Day.X, Town.HP));
        player.SeeNo("是否返回农场房屋？", seconds: 0).Reach("背包");
    }

    [Fact]
    public void Staying_up_passes_one_day_for_nothing_and_the_farms_last_step_is_brought_into_range()
    {
        game.WithDate(Seasons.春天, hour: 23).WithSaved(SaveKeys.Second, 8, SaveFiles.GameInfo).StartTown();
        // The saved 8 lies beyond the last step of the hour and is loaded as 5.
        Assert.Equal(5, Town.Second);

        game.PlayUntil(() => Town.IsNightPassing, seconds: 11).AwaitTown();
        Assert.Equal((2, 7, 0, 500), (Town.Day.X, Town.Hour, Town.Second, Town.Gold));
    }

    /// <summary>
    /// From 100, a change of -79 leaves 21 and is silent, -80 leaves 20 and brings the first hint,
    /// and -90 leaves 10 and brings the second with a sound. The largest int must stop at 100
    /// without overflowing.
    /// </summary>
    [Theory]
    [InlineData(-79, "", "")]
    [InlineData(-80, "体力不足", "")]
    [InlineData(-90, "太累了", "ThiefWarning")]
    [InlineData(int.MaxValue, "", "Star")]
    public void Stamina_warns_as_it_runs_low(int change, string hint, string sound)
    {
        // Sounds made while the town started are cleared, so only those caused by the change are
        // compared.
        game.StartTown().SoundsPlayed.Clear();
        Town.AddHP(change);
        game.Play(0.5f);

        Assert.Equal(100 + Math.Min(change, 0), Town.HP);
        Assert.Equal(hint, string.Concat(((string[])["体力不足", "太累了"]).Where(new Screen(game).Shows)));
        Assert.Equal(sound, string.Concat(game.SoundsPlayed));
    }

    /// <summary>
    /// With sun at 30, a roll of 30 is still sunny and 31 is past it. That 31 gives rain when rain
    /// is 1 and snow is 40, and snow when rain is 0. With both at 0, even 99 is sunny.
    /// </summary>
    [Theory]
    [InlineData(30, 0, 40, 30, 天气类型.晴天)]
    [InlineData(30, 0, 40, 31, 天气类型.下雪)]
    [InlineData(30, 1, 40, 31, 天气类型.下雨)]
    [InlineData(30, 0, 0, 99, 天气类型.晴天)]
    public void Only_sunshine_is_left_to_chance(int sun, int rain, int snow, int roll, 天气类型 expected) =>
        Assert.Equal(expected, new 季节天气概率(sun, 50, rain, snow).WeatherFor(roll));

    [Fact]
    public void A_journey_and_a_night_move_the_player_only_once_the_curtain_covers_the_world()
    {
        game.StartTown();
        Assert.Equal([true, false], CoverWhenMoved(() =>
            MapSwitchUI.MapSwitch("正在前往 海滩", game.Map("map.beach").Points("arrival", "map.village").Single())));
        Assert.Equal([true, false], CoverWhenMoved(Town.NewDay));

        // Whether the world was covered in the frame that the player left for elsewhere, and once the curtain had lifted.
        List<bool> CoverWhenMoved(Action leave)
        {
            // The place is noted before leaving, and a move of one unit or more marks the frame of
            // the jump. The first entry is taken in that frame and the second after the curtain
            // has lifted.
            var (from, covered) = (Town.Player.Position, new List<bool>());
            leave();
            while (Vector2.Distance(Town.Player.Position, from) < 1) game.Step();
            covered.Add(game.Runtime.World.IsCovered);
            game.AwaitTown();
            covered.Add(game.Runtime.World.IsCovered);
            return covered;
        }
    }

    [Fact]
    public void A_damaged_weather_queue_is_filled_up_and_rain_stays_outdoors()
    {
        // The 9 is the damaged entry and the place at 9000 lies off the maps. The town still
        // starts with two weathers and puts the player at the bedside, where no rain is shown.
        game.WithWeather(天气类型.下雨, (天气类型)9).WithPlayerAt(new Vector2(9000)).StartTown();
        var sky = EnvironmentalSystem._Instantiate;
        Assert.Equal((2, Bedside, null), (Town.Weathers.Count, Cell, sky.Showing));

        new TourPlayer(game).TravelTo("map.home");
        Assert.Same(sky.雨, sky.Showing);
        Assert.Contains("Rain", game.SoundsPlayed);

        Town.GoHome();
        game.AwaitTown();
        Assert.Null(sky.Showing);
    }

    [Fact]
    public void A_saved_place_inside_a_wall_is_ignored()
    {
        var cottage = game.StartTown().Map("map.cottage");
        // Half a unit in from the upper corner is the middle of the corner cell. The next line
        // makes sure that it is wall, as the test would prove nothing otherwise.
        var wall = cottage.Bounds.Max - new Vector2(0.5f);
        Assert.True(cottage.IsWallAt(wall));

        game.Reopen(GameScenes.TitleName).WithPlayerAt(wall).StartTown();
        Assert.Equal(Bedside, Cell);
    }

    [Fact]
    public void A_screenshot_that_could_not_be_kept_is_not_reported_as_saved()
    {
        game.StartTown().Device.IsAlbumFull = true;
        new TourPlayer(game).Tap("设置").Tap("截图").Wait(1);

        // The whole list is compared, so a message of success beside this one would fail too.
        Assert.Equal(["截图保存失败！"], game.Device.Toasts);
    }

    [Fact]
    public void Logging_out_keeps_the_save_and_restarting_leaves_none()
    {
        game.StartTown().Town.AddGold(7, "setting up");
        Town.Logout();
        game.PlayUntil(() => game.SceneName == GameScenes.TitleName).ReopenTown();
        Assert.Equal(507, Town.Gold);

        Town.RestartGame();
        game.PlayUntil(() => game.SceneName == GameScenes.TitleName).Close();
        // Checked after Close, so closing the game must not write a new save either.
        Assert.False(SaveManager.IsFile());
    }
}
