/*
 * Spoils the files of a rich save, lets the game load them, and compares what it saves afterwards
 * with the values of an unspoilt run. Spoil prepares the files, LoadEverywhere starts each world
 * and collects the saved values, and PlayEverywhere goes through title, town and farm to see that
 * play goes on. With backups nothing may change; without them the loss must stay inside the spoilt
 * files; with absurd values the game must play and then load without complaint.
 */
using Orvane.Game.Common;
using Orvane.Game.Services;
using Orvane.Testing;

namespace Orvane.Game.Tests;

/// <summary>Every file of a rich game is spoilt in every way, and each world that reads it is played.</summary>
public sealed class DamagedSaveTests
{
    const string SharedFile = $"saves/{SaveFiles.GameInfo}.json";
    const string MainFarmFile = "saves/Farm/Riverside.json";

    public static TheoryData<string> TotalDamage => [.. Damage.Total.Keys];
    public static TheoryData<string> InnerDamage => [.. Damage.Inner.Keys];

    static IEnumerable<string> OwnFiles => RichSave.Files.Keys.Where(path => path != SharedFile);

    [Theory]
    [MemberData(nameof(TotalDamage))]
    public void With_backups_nothing_is_lost(string damage)
    {
        var game = Spoil(RichSave.Files.Keys, Damage.Total[damage], hasBackups: true);
        Assert.Empty(SavedValues.Changes(Undamaged.Value, LoadEverywhere(game)));
        AssertKept(game, RichSave.Files.Keys, Damage.Total[damage]);
    }

    [Theory]
    [MemberData(nameof(TotalDamage))]
    public void Without_a_backup_a_file_costs_only_itself(string damage)
    {
        // Two halves, so that every file is once among the spoilt and once beside them.
        foreach (var half in RichSave.Files.Keys.Index().GroupBy(file => file.Index % 2, file => file.Item))
        {
            var game = Spoil(half, Damage.Total[damage], hasBackups: false);
            var changes = SavedValues.Changes(Undamaged.Value, LoadEverywhere(game));
            // A change begins with its file's path and a colon, which tells whether the loss
            // stayed in the spoilt half.
            Assert.All(changes, change => Assert.Contains(change.Split(':')[0], half));
            AssertKept(game, half, Damage.Total[damage]);
            PlayEverywhere(game);
        }
    }

    [Theory]
    [MemberData(nameof(InnerDamage))]
    public void Absurd_values_leave_a_game_that_plays_and_saves(string damage)
    {
        // The shared file goes apart: its grade and its date decide what the others come to.
        foreach (var paths in (IEnumerable<string>[])[[SharedFile], OwnFiles])
        {
            var game = Spoil(paths, Damage.Inner[damage], hasBackups: false);
            PlayEverywhere(game);
            LoadEverywhere(game);
            // The other kinds can be brought into range, so a kept copy is demanded for the
            // unreadable ones alone, and of the two named files.
            if (Damage.Unreadable.Contains(damage)) AssertKept(game, paths.Intersect([SharedFile, MainFarmFile]), Damage.Inner[damage]);

            // The earlier loads may have spoken of damage; what the game saved since must load
            // without such a toast.
            game.Device.Toasts.Clear();
            LoadEverywhere(game);
            Assert.DoesNotContain(game.Device.Toasts, toast => toast.Contains("损坏"));
        }
    }

    /// <summary>
    /// One unspoilt run serves all the comparisons; it is made when first asked for.
    /// </summary>
    static Lazy<Dictionary<string, string>> Undamaged { get; } = new(() => LoadEverywhere(new HeadlessGame().WithRichSave()));

    static HeadlessGame Spoil(IEnumerable<string> paths, Func<byte[], byte[]> damage, bool hasBackups)
    {
        var game = new HeadlessGame().WithRichSave();
        foreach (var path in paths)
        {
            // The good file moves aside before the spoilt one takes its path; the other way round
            // the backup would be spoilt.
            if (hasBackups) game.Files.Move(path, $"{path}.bak");
            game.Files.Write(path, damage(RichSave.Files[path]));
        }
        return game;
    }

    /// <summary>
    /// Applies the damage again to the untouched file, so it must be repeatable byte for byte.
    /// </summary>
    static void AssertKept(HeadlessGame game, IEnumerable<string> paths, Func<byte[], byte[]> damage) =>
        Assert.All(paths, path => Assert.Equal(damage(RichSave.Files[path]), game.Files.Read($"{path}.damaged-1")));

    static Dictionary<string, string> LoadEverywhere(HeadlessGame game)
    {
        foreach (var world in GameScenes.All.Where(scene => GameScenes.IsWorld(scene.BuildIndex ?? -1))) game.Kill(world.Name).SaveOnLoading();
        var store = game.Runtime.Service<IStore>();
        store.CurrentAccount();
        store.SubmitScores([new(new Settings().HarvestLeaderboardId, 0)]);
        return SavedValues.In(game.Step().Files).Where(value => !value.Key.Contains("Leaderboards")).ToDictionary();
    }

    /// <summary>From the title, through a night in the town and a while on the main farm.</summary>
    static void PlayEverywhere(HeadlessGame game)
    {
        var (player, invariants) = (new TourPlayer(game), new Invariants(game));
        // Coarse frames of a tenth of a second keep the night and the farm's twenty seconds short.
        game.SecondsPerFrame = 0.1f;
        game.Kill(GameScenes.TitleName);
        player.LeaveEveryScreen().ProveFreeToMove().Tap("背包").Wait(0.5f).Game.Draw();
        player.LeaveEveryScreen().Game.PassNight().Town.OpenLeaderboardPanel();
        invariants.Check();

        player.Reload("farm").LeaveEveryScreen().ProveFreeToMove().Wait(20).Game.Draw();
        invariants.Check();
        game.Close();
    }
}
