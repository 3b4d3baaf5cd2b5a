/*
 * Tests a farm as a whole, from the first visit through saving, hot sales and seasons to
 * restarting and leaving the account. Each test prepares a HeadlessGame with a saved grade, wallet
 * or date, starts a farm and plays some seconds. Reopen starts the game again from its files, so
 * what is checked after it has really been saved.
 */
using Orvane.Game.Common;
using Orvane.Game.Farm;
using Orvane.Game.Services;

namespace Orvane.Game.Tests;

public sealed class GameManagerTests
{
    [Fact]
    public void A_first_visit_keeps_the_towns_wallet_and_waits_for_the_introduction()
    {
        // Twelve seconds would move the clock on by an hour, yet it stays at 10 and nobody comes
        // until the introduction ends.
        var game = new HeadlessGame().WithShared(SaveKeys.Gold, 1234).WithDate(Seasons.秋天, day: 3, hour: 10).StartFarm().Play(12);
        Assert.Equal((1234, Seasons.秋天, 10, new Int2(16, 16)), (game.Farm.Gold, game.Farm.Season, game.Farm.Hour, game.FarmMap.MapSize));
        Assert.Empty(game.FarmMap.NPCAgents);

        game.Farm.OnOllieEnd();
        game.Play(12);

        Assert.Equal(11, game.Farm.Hour);
        Assert.True(SaveManager.LoadOr(SaveKeys.Ollie, SaveFiles.GameInfo, false));
    }

    [Fact]
    public void An_autosave_of_a_farm_once_warm_makes_little_garbage_beyond_its_records()
    {
        var folder = Directory.CreateTempSubdirectory();
        HeadlessGame? game = null;
        try
        {
            // On a real folder, which is written on another thread as in the game.
            game = new HeadlessGame(disk: new DiskFileSystem(folder.FullName)).WithFarm(grade: 10, gold: 1_000_000).StartFarm();
            var land = game.FarmMap.Area.Land;
            var fields = Enumerable.Range(0, 36)
                .Select(number => game.Place<PlantFacility>("build.field_3", land.Min.X + number % 6 * 5, land.Min.Y + 1 + number / 6 * 5)).ToList();
            fields.ForEach(field => field.Raise(field.Offer.First()));
            long allocated = 0;
            // Four rounds warm up buffers and compiled code. The variable is overwritten each
            // time, so only the last save is judged.
            for (var save = 0; save < 4; save++)
            {
                game.Play(1);
                // Counts this thread alone, so what the writing thread allocates stays out of the
                // sum.
                var before = GC.GetAllocatedBytesForCurrentThread();
                game.Farm.SaveFile();
                game.Step();
                allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            }
            // Each field's record and text are made afresh, and little else: the values and the files are encoded in place.
            Assert.InRange(allocated, 0, 500 * fields.Count);
        }
        finally
        {
            // The last save may still be on its way to the disk.
            game?.Runtime.Service<SaveStore>().Flush();
            folder.Delete(recursive: true);
        }
    }

    [Fact]
    public void Sounds_come_closer_as_the_view_does()
    {
        var game = new HeadlessGame().WithFarm().StartFarm();
        var ears = Assert.Single(game.Root.FindAll<SoundListener>());
        Assert.Equal(SoundListener.CameraHeight, ears.Depth);

        new TourPlayer(game).Wheel(-20).Wait(1);

        // Zooming in with the wheel brings the listener from the height of the camera down to the
        // ground.
        Assert.Equal(0, ears.Depth);
    }

    [Fact]
    public void A_full_bar_starts_one_hot_sale_that_outlasts_an_upgrade_but_not_a_reload()
    {
        var game = new HeadlessGame().WithFarm().StartFarm();
        var farm = game.Farm;
        farm.AddStar(2, "setting up");
        farm.AddStar(-5, "setting up");
        // Stars never fall below 0; the second number is how many the bar needs, here 3.
        Assert.Equal(new Int2(0, 3), farm.Star);

        // Seven stars would fill a bar of three twice, but only one sale may start.
        farm.AddStar(7, "setting up");
        game.Play(15);
        farm.AddGrade(1);
        farm.AddStar(1, "setting up");
        // After 29 s the sale is still on, and two seconds later it is over. The upgrade raised
        // the bar to 4, and the star added during the sale does not count towards it.
        Assert.True(game.Play(14).Farm.IsHotSale);
        Assert.Equal(new Int2(0, 4), game.Play(2).Farm.Star);
        Assert.Single(game.SoundsPlayed, "hot-sale");

        farm.AddStar(4, "setting up");
        // The bar was filled again just before, but neither the stars nor the sale come back after
        // reopening.
        Assert.Equal(new Int2(0, 4), game.Reopen().AwaitFarm().Farm.Star);
    }

    [Fact]
    public void A_grade_beyond_the_table_has_the_last_rows_land_and_stars()
    {
        var game = new HeadlessGame().WithFarm(grade: 30).StartFarm();

        Assert.Equal((new Int2(48, 48), new Int2(0, 12)), (game.FarmMap.MapSize, game.Farm.Star));
    }

    [Fact]
    public void A_small_farm_keeps_its_size_and_its_season_while_the_calendar_moves_on()
    {
        var game = new HeadlessGame().WithShared(SaveKeys.Grade, 9).WithDate(Seasons.冬天, day: 7, hour: 23).StartFarm("beach");
        List<Seasons> shown = [];
        GameEvents.Current.OnGameSeasonEvent.RegisterListener(shown.Add);

        game.Play(12);

        // Midnight leads the calendar from winter into spring of year 2, while listeners are told
        // summer, the season this farm keeps. Its size stays 20 by 20 at grade 9 too.
        Assert.Equal((Seasons.春天, 2, new Int2(20, 20)), (game.Farm.Season, game.Farm.Year, game.FarmMap.MapSize));
        Assert.Equal([Seasons.夏天], shown);
        Assert.Equal(new Int2(20, 20), game.Reopen().AwaitFarm().FarmMap.MapSize);
    }

    [Fact]
    public void Restarting_leaves_nothing_of_the_old_game()
    {
        var game = new HeadlessGame().WithFarm(grade: 5, gold: 9999).StartFarm();
        game.Place<Decoration>("decoration.well", 0, 4);
        game.Play(9.8f).Farm.RestartGame();

        // Playing on in the town and reopening give a late save the chance to bring the old farm
        // back, which it must not do.
        game.PlayUntil(() => game.Runtime.Scenes.Active!.BuildIndex == GameScenes.Town).Play(6).Reopen("farm").AwaitFarm();

        Assert.Equal((1, 500, false), (game.Farm.Grade, game.Farm.Gold, game.Farm.IsOllie));
        Assert.Empty(game.Facilities<PlaceItem>());
    }

    /// <summary>
    /// Logging out on the farm and the account switch raised by the login manager must both save
    /// before the title appears.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Leaving_the_account_saves_and_returns_to_the_title(bool isLogout)
    {
        var game = new HeadlessGame().WithFarm().Start().Play(1).StartFarm();
        game.Farm.AddGift(7, "setting up");

        if (isLogout) game.Farm.Logout();
        else LoginManager.instance.SwitchAccount.Raise();

        game.PlayUntil(() => game.SceneName == GameScenes.TitleName);
        Assert.Equal(7, SaveManager.LoadOr(SaveKeys.Gift, SaveFiles.GameInfo, 0));
    }
}
