/*
 * Tests the wallet, the calendar, the loading and the saving of a world that has no farm around
 * it. The base class supplies Game and World; a test writes raw values through SaveManager or
 * calls World directly, lets the game play, and reads the properties or the files back. A world
 * starts with 500 gold, on which the sums below rest.
 */
using Orvane.Game.Common;

namespace Orvane.Game.Tests;

public sealed class WorldManagerTests : InBareWorld
{
    [Fact]
    public void The_wallet_neither_overdraws_nor_overflows()
    {
        List<int> announced = [];
        GameEvents.Current.OnGoldEvent.RegisterListener(announced.Add);

        World.RemoveGold(501, audio: true, "setting up");
        Assert.False(World.TryRemoveGold(501, "setting up"));
        Assert.True(World.TryRemoveGold(500, "setting up"));
        World.AddGold(int.MaxValue, "setting up");
        World.AddGold(7, Vector2.Zero, "setting up");
        // Both attempts to take 501 from 500 announce nothing. Taking 500 announces 0, and adding
        // 7 to a full wallet announces the maximum again instead of wrapping round.
        Assert.Equal([0, int.MaxValue, int.MaxValue], announced);
    }

    /// <summary>
    /// A season has seven days, and the year changes only after winter.
    /// </summary>
    [Theory]
    [InlineData(6, Seasons.冬天, 7, Seasons.冬天, 1)]
    [InlineData(7, Seasons.春天, 1, Seasons.夏天, 1)]
    [InlineData(7, Seasons.冬天, 1, Seasons.春天, 2)]
    public void Midnight_turns_the_calendar_and_a_long_frame_is_one_step(int day, Seasons season, int nextDay, Seasons nextSeason, int year)
    {
        Load(day, (int)season, hour: 23, second: 5);
        // The clock stands still until BeginGamePlay, however long the game runs.
        Game.Play(3);
        Assert.Equal(23, World.Hour);

        World.BeginGamePlay();
        // One frame of 2.5 s moves the clock by a single step, from second 5 of hour 23 to second
        // 0 of hour 0, and the 0.9 s after it add none.
        Game.Runtime.Step(2.5f);
        Game.Play(0.9f);
        Assert.Equal((0, 0, nextDay, nextSeason, year), (World.Hour, World.Second, World.Day.X, World.Season, World.Year));
    }

    [Fact]
    public void Loaded_values_are_brought_into_range()
    {
        SaveManager.Save(SaveKeys.Gold, -5, SaveFiles.GameInfo);
        SaveManager.Save(SaveKeys.Year, "first", SaveFiles.GameInfo);
        Load(day: 40, season: -1, hour: 24, second: 9);
        // Unreadable text gives the first year; numbers go to the nearest end of their range, such
        // as day 40 to 7 and second 9 to 5.
        Assert.Equal((0, 1, 7, Seasons.春天, 23, 5), (World.Gold, World.Year, World.Day.X, World.Season, World.Hour, World.Second));
    }

    [Fact]
    public void Closing_saves_only_a_world_that_had_loaded_before_the_window_closed()
    {
        Game.Close();
        Assert.False(SaveManager.IsFile());

        World.LoadFile();
        World.AddGold(25, "setting up");
        // No step has run since LoadFile, so closing writes nothing yet; after one step it writes
        // 500 + 25.
        Game.Close();
        Assert.False(SaveManager.IsFile());

        Game.Step().Close();
        Assert.True(new SaveStore(Game.Runtime, Game.Files, "saves").TryLoad<int>("Gold", "GameInfo", out var gold));
        Assert.Equal(525, gold);
    }

    [Fact]
    public void A_restart_is_not_undone_by_the_autosave_or_by_closing()
    {
        World.LoadFile();
        World.Every(0.01f, World.SaveFile);
        Game.Play(0.1f);

        World.Restart();
        // Leaves the 0.01 s autosave many chances to write the old world back.
        Game.Play(0.5f);
        Game.Close();
        Assert.False(SaveManager.IsFile());
    }

    void Load(int day, int season, int hour, int second)
    {
        SaveManager.Save(SaveKeys.Day, day, SaveFiles.GameInfo);
        SaveManager.Save(SaveKeys.Season, season, SaveFiles.GameInfo);
        SaveManager.Save(SaveKeys.Hour, hour, SaveFiles.GameInfo);
        SaveManager.Save(SaveKeys.Second, second, SaveFiles.GameInfo);
        World.LoadFile();
    }
}
