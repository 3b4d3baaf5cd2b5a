/*
 * Takes a SaveStore through saves, restarts, damage and failing disks, and checks what can be
 * loaded afterwards. The field files wraps the real disk, so a test can ration, slow or record its
 * changes. Save changes only what the store holds; the disk follows when a frame runs or Flush is
 * called, so tests play a frame before they look. Reopen builds another store over the same
 * temporary folder and stands for a restart. Troubles reported by stores made through Open gather
 * in toasts.
 */
using System.Text.Json.Serialization;

namespace Orvane.Engine.Tests;

public sealed class SaveStoreTests : Stage, IDisposable
{
    readonly TemporaryFolder folder = new();
    readonly FailingFileSystem files;
    readonly List<string> toasts = [];
    SaveStore store;

    public SaveStoreTests()
    {
        files = new FailingFileSystem(new DiskFileSystem(folder.Root));
        store = Open(files);
    }

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Values_survive_a_restart_and_stay_readable()
    {
        List<Placed> placed = [new("萝卜&1/2", new Vector2(-1.5f, 2), DayOfWeek.Friday)];
        // Has must be asked before the first save, since it answers for values held by the store
        // as well as for files.
        Assert.False(store.Has("Map/家园"));
        store.Save("Placed", placed, "Map/家园");
        store.Save("None", new List<Placed>(), "Map/家园");
        Assert.True(store.Has("Map/家园"));
        Play();

        var reopened = Reopen();
        Assert.Equal(placed, Load<List<Placed>>(reopened, "Placed", "Map/家园"));
        Assert.Empty(Load<List<Placed>>(reopened, "None", "Map/家园"));
        // A value of another type and a file that was never saved both answer false instead of
        // throwing.
        Assert.False(reopened.TryLoad<int>("Placed", "Map/家园", out _));
        Assert.False(reopened.TryLoad<int>("Gold", "Info", out _));
        Assert.Contains("萝卜&1/2", File.ReadAllText(folder["saves/Map/家园.json"]));
    }

    [Fact]
    public void A_file_is_laid_out_for_a_person_to_read()
    {
        store.Save("Placed", new List<Placed> { new("萝卜", new Vector2(1.5f, -2)) }, "Map/家园");
        store.Save("At", new Vector2(0.1f, 3), "Map/家园");
        Play();

        // Keys stay in the order they were saved, not sorted, and a default value is written too:
        // Day is Sunday, which is 0.
        Assert.Equal("""
            {
              "Placed": [
                {
                  "Name": "萝卜",
                  "At": {
                    "X": 1.5,
                    "Y": -2
                  },
                  "Day": 0
                }
              ],
              "At": {
                "X": 0.1,
                "Y": 3
              }
            }
            """, File.ReadAllText(folder["saves/Map/家园.json"]).ReplaceLineEndings("\n"));
    }

    [Fact]
    public void A_frame_writes_each_changed_file_once_and_no_other()
    {
        SaveBoth(1);
        files.Written.Clear();
        store.Save("Gold", 2, "Info");
        store.Save("Day", 3, "Info");
        // Gold in Map is 1 already, so this changes nothing and Map must not be written.
        store.Save("Gold", 1, "Map");
        Assert.Empty(files.Written);
        Play(1);
        // Two saves to Info make one write, under a temporary name. Putting it in place is a Move
        // or Replace, which Written does not record.
        Assert.Equal(["saves/Info.json.tmp"], files.Written);
    }

    [Fact]
    public void A_rehearsed_save_keeps_nothing_and_writes_nothing()
    {
        SaveBoth(1);
        files.Written.Clear();
        store.Rehearse(() =>
        {
            store.Save("Gold", 2, "Info");
            store.Save("Placed", new List<Placed> { new("萝卜", Vector2.Zero, DayOfWeek.Monday) }, "Map/家园");
        });
        Play(1);

        Assert.Empty(files.Written);
        Assert.False(store.Has("Map/家园"));
        // The rehearsed 2 must not reach the disk, nor stay in the store to be written later.
        Assert.Equal(1, Load<int>(Reopen(), "Gold", "Info"));
        // After the rehearsal, saves count again.
        store.Save("Gold", 3, "Info");
        Assert.Equal(3, Load<int>(store, "Gold", "Info"));
    }

    [Fact]
    public void Saving_the_same_keys_over_and_over_makes_little_garbage_beside_the_file()
    {
        // A farm saves its facilities every few seconds, and something about them has always changed.
        var placed = Enumerable.Range(0, 200).Select(number => new Placed($"萝卜&{number}", new Vector2(number, -number))).ToList();
        long allocated = 0;
        for (var round = 0; round < 4; round++)
        {
            // The value has to differ in each round, or there would be nothing to write and
            // nothing to measure.
            placed[0] = placed[0] with { Day = (DayOfWeek)round };
            var before = GC.GetAllocatedBytesForCurrentThread();
            store.Save("Placed", placed, "Map/家园");
            Play();
            // Only the last round's figure is kept; the earlier ones let code compile and buffers
            // grow.
            allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // Shows that the measured round did write, since its number is 3.
        Assert.Contains("\"Day\": 3", File.ReadAllText(folder["saves/Map/家园.json"]));
        // Less than a single copy of what is written: the writing itself, and the records' numbers, take some.
        Assert.InRange(allocated, 0, new FileInfo(folder["saves/Map/家园.json"]).Length / 2);
    }

    [Fact]
    public void After_a_rehearsal_the_first_saves_make_no_more_garbage_than_later_ones()
    {
        var placed = Enumerable.Range(0, 200).Select(number => new Placed($"萝卜&{number}", new Vector2(number, -number))).ToList();
        store.Rehearse(() => store.Save("Placed", placed, "Map/家园"));
        List<long> allocated = [];
        for (var round = 0; round < 2; round++)
        {
            placed[0] = placed[0] with { Day = (DayOfWeek)round };
            var before = GC.GetAllocatedBytesForCurrentThread();
            store.Save("Placed", placed, "Map/家园");
            Play();
            // Both rounds are kept here, so the very first real save has to stay under the limit
            // as well.
            allocated.Add(GC.GetAllocatedBytesForCurrentThread() - before);
        }

        Assert.Contains("\"Day\": 1", File.ReadAllText(folder["saves/Map/家园.json"]));
        // The buffers that a value and its file are kept in were made by the rehearsal, behind the curtain of a world loading.
        Assert.All(allocated, bytes => Assert.InRange(bytes, 0, new FileInfo(folder["saves/Map/家园.json"]).Length / 2));
    }

    [Fact]
    public void Putting_changed_files_on_the_disk_again_and_again_makes_next_to_no_garbage()
    {
        // The town saves a dozen files at each crossing from one map to another; the disk's part is the same for each.
        string[] fileNames = ["Info", "Map/家园", "Map/海滩"];
        long allocated = 0;
        for (var round = 0; round < 4; round++)
        {
            // Saved before the counter is read, so that only the frame's work on the disk is
            // measured.
            foreach (var fileName in fileNames) store.Save("Day", round, fileName);
            var before = GC.GetAllocatedBytesForCurrentThread();
            Play();
            allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        }

        Assert.Equal(3, Load<int>(Reopen(), "Day", "Map/海滩"));
        // Under a kilobyte a file, though the failing disk in between writes each twice and makes a little of its own.
        Assert.InRange(allocated, 0, 1024 * fileNames.Length);
    }

    [Fact]
    public void A_save_interrupted_at_any_step_leaves_all_files_old_or_all_new()
    {
        const int MoreThanEnough = 8;
        List<int> outcomes = [];
        // Each round allows one more change than the last, from none to more than the save needs,
        // and so cuts it at every step.
        for (var operations = 0; operations <= MoreThanEnough; operations++)
        {
            // The last round used up its changes. This round's first save must go through whole to
            // give a known old state.
            files.ChangesLeft = int.MaxValue;
            store = Open(files);
            SaveBoth(1);
            files.ChangesLeft = operations;
            SaveBoth(2);
            // The cut save may have been reported; only what the reopening reports counts here.
            toasts.Clear();

            var reopened = Reopen();
            outcomes.Add(Load<int>(reopened, "Gold", "Info"));
            Assert.Equal(outcomes[^1], Load<int>(reopened, "Gold", "Map"));
            Assert.Empty(toasts);
        }
        // Seeing both values shows that the range begins too early for the new save and ends late
        // enough for it.
        Assert.Equal([1, 2], outcomes.Distinct());
        // Once enough changes have gone through for the new save to count, no later cut brings
        // back the old one.
        Assert.Equal(outcomes.Order(), outcomes);
    }

    [Fact]
    public void A_failed_save_that_is_interrupted_when_retried_still_leaves_every_file_from_one_save()
    {
        // More steps than a save of three files takes, so that some faults and kills come after it.
        const int Steps = 12;
        List<string> mixed = [];
        for (var fault = 0; fault < Steps; fault++)
        {
            for (var kill = 0; kill < Steps; kill++)
            {
                // Each of the 144 trials has its own folder, so nothing left by one can help or
                // harm another.
                using var trial = new TemporaryFolder();
                var disk = new FailingFileSystem(new DiskFileSystem(trial.Root));
                var game = new Runtime(seed: 1);
                var saves = new SaveStore(game, disk, "saves");
                SaveWorld(saves, 1);
                Step(game, FrameLength);
                // This many changes go through, one fails, and the disk then works again. The
                // single frame below leaves the save unfinished, to be retried.
                disk.ChangesBeforeFault = fault;
                SaveWorld(saves, 2);
                Step(game, FrameLength);
                // Play goes on: the wallet changes, the world does not, and the retry is cut short.
                saves.Save("Gold", 3, "GameInfo");
                // From here on the disk takes this many changes and then no more, as if the game
                // were killed.
                disk.ChangesLeft = kill;
                // Six seconds of play give the store time to try again.
                Step(game, 6);

                var found = WorldIn(new SaveStore(new Runtime(seed: 1), new DiskFileSystem(trial.Root), "saves"));
                // Only the wallet changed after the second save, so 3 may stand beside 2 and 2. A
                // result such as (3, 1, 1) would mix a new wallet with an old world.
                if (found is not ((1, 1, 1) or (2, 2, 2) or (3, 2, 2))) mixed.Add($"fault at {fault}, killed at {kill}: {found}");
            }
        }
        Assert.Empty(mixed);
    }

    /// <summary>
    /// The blocked file is in turn the first, second and third that SaveWorld saves.
    /// </summary>
    [Theory]
    [InlineData("GameInfo")]
    [InlineData("Map/Home")]
    [InlineData("Riverside")]
    public void A_file_that_cannot_be_put_in_place_holds_back_the_rest_of_its_save_until_it_can(string blocked)
    {
        var game = new Runtime(seed: 1);
        var saves = new SaveStore(game, new FailingFileSystem(new DiskFileSystem(folder.Root)), "saves");
        SaveWorld(saves, 1);
        Step(game, FrameLength);
        File.Delete(folder[$"saves/{blocked}.json"]);
        // A folder under the file's own name keeps any file from being put there.
        Directory.CreateDirectory(folder[$"saves/{blocked}.json"]);
        SaveWorld(saves, 2);
        Step(game, FrameLength);
        saves.Save("Gold", 3, "GameInfo");
        Step(game, 6);

        var rerun = new Runtime(seed: 1);
        var reopened = new SaveStore(rerun, new FailingFileSystem(new DiskFileSystem(folder.Root)), "saves");
        // The second save is read whole although one of its files is not in place, and the
        // wallet's 3 has not gone ahead of it.
        Assert.Equal((2, 2, 2), WorldIn(reopened));
        // With the way clear, the held save can be finished and the new wallet can follow.
        Directory.Delete(folder[$"saves/{blocked}.json"]);
        reopened.Save("Gold", 3, "GameInfo");
        Step(rerun, 6);
        Assert.Equal((3, 2, 2), WorldIn(new SaveStore(new Runtime(seed: 1), new FailingFileSystem(new DiskFileSystem(folder.Root)), "saves")));
    }

    [Fact]
    public void A_full_disk_is_reported_once_and_the_save_is_made_when_there_is_room()
    {
        SaveBoth(1);
        files.ChangesLeft = 0;
        SaveBoth(2);
        // Twenty seconds cover several tries, all failing, yet the player is told once.
        Play(20);
        Assert.Single(toasts);
        Assert.Equal(1, Load<int>(Reopen(), "Gold", "Info"));

        files.ChangesLeft = int.MaxValue;
        // Nothing is saved again here: the store still holds the 2 and writes it on its next try.
        Play(6);
        Assert.Equal(2, Load<int>(Reopen(), "Gold", "Map"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Play_goes_on_while_a_slow_disk_writes_and_nothing_that_follows_is_overtaken(bool restarts)
    {
        var disk = new TaskCompletionSource();
        // Every change now waits for this task, which is not done until SetResult. SaveBoth plays
        // a frame, so it would never return if the game's own thread did the waiting.
        files.Delay = disk.Task;
        SaveBoth(1);
        // Answered from what the store holds, as nothing has reached the disk yet.
        Assert.True(store.Has("Info"));
        SaveBoth(2);
        disk.SetResult();
        // The two saves may still be under way; they must not bring the files back after the
        // deletion.
        if (restarts) store.DeleteAll(["Info", "Map"]);
        // Waits for all outstanding work, so the disk can be looked at next.
        Assert.True(store.Flush());

        if (restarts) Assert.False(Reopen().Has("Info") || Reopen().Has("Map"));
        else Assert.Equal((2, 2), (Load<int>(Reopen(), "Gold", "Info"), Load<int>(Reopen(), "Gold", "Map")));
    }

    /// <summary>
    /// The damage ranges from text that is no JSON, such as a file cut short, to sound JSON of the
    /// wrong shape: a list at the top, a word for a number, or an escaped half of a surrogate pair.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{ \"Gold\": 2")]
    [InlineData("null")]
    [InlineData("[2]")]
    [InlineData("{ \"Gold\": \"two\" }")]
    [InlineData("\0\0\0\0")]
    [InlineData("{ \"Gold\": \"\\ud800\" }")]
    public void A_damaged_file_is_set_aside_and_its_backup_takes_its_place(string damage)
    {
        SaveBoth(1);
        // The second save turns the first into the backup, so the backup holds 1 and the file 2.
        SaveBoth(2);
        folder.Write("saves/Info.json", damage);

        Assert.Equal(1, Load<int>(Reopen(), "Gold", "Info"));
        Play();
        // A further restart finds the file mended, which is why there is still only one toast.
        Assert.Equal(1, Load<int>(Reopen(), "Gold", "Info"));
        Assert.Single(toasts);
        // What was damaged is kept byte for byte under a new name, not thrown away.
        Assert.Equal(damage, File.ReadAllText(folder["saves/Info.json.damaged-1"]));
    }

    [Theory]
    [InlineData("permission", int.MaxValue)]
    [InlineData("held", int.MaxValue)]
    [InlineData("disk", int.MaxValue)]
    [InlineData("held", 2)]
    public void A_file_that_cannot_be_read_is_never_written_over_nor_set_aside(string trouble, int failures)
    {
        SaveBoth(1);
        SaveBoth(2);
        var before = Directory.GetFiles(folder["saves"]).ToDictionary(path => path, File.ReadAllBytes);
        // Reads of Info.json and of names that begin with it, such as its backup, fail until
        // failures is used up; other paths cost nothing. With 2, the first two reads fail and the
        // third succeeds, leaving -1, so the test below takes its second branch.
        var reader = new FailingFileSystem(new DiskFileSystem(folder.Root))
        {
            ReadFault = path => !path.StartsWith("saves/Info.json", StringComparison.Ordinal) || failures-- <= 0 ? null : trouble switch
            {
                "permission" => new UnauthorizedAccessException($"Access to the path '{path}' is denied."),
                "held" => new IOException("The process cannot access the file because it is being used by another process."),
                _ => new IOException("Input/output error"),
            },
        };

        var reopened = Open(reader);
        var isRead = reopened.TryLoad<int>("Gold", "Info", out var gold);
        // With the file still unreadable, this save must not reach the disk, since it would
        // replace contents that nobody has seen.
        reopened.Save("Gold", 7, "Info");
        reopened.Save("Gold", 7, "Map");
        Assert.True(reopened.Flush());
        if (failures > 0)
        {
            // Still failing: the player is told, and the file stays as it was while play goes on.
            Assert.False(isRead);
            Assert.Single(toasts);
            Assert.Equal(7, Load<int>(Reopen(), "Gold", "Map"));
            // The same names as before: nothing was set aside and no temporary file was left.
            Assert.Equal(before.Keys.Order(), Directory.GetFiles(folder["saves"]).Order());
            // Covers the backup too, as its name contains the file's.
            foreach (var (path, bytes) in before.Where(each => each.Key.Contains("Info.json"))) Assert.Equal(bytes, File.ReadAllBytes(path));
        }
        else
        {
            // 2 is the newest save. Falling back to the backup after a passing fault would have
            // given 1.
            Assert.Equal(2, gold);
            Assert.Empty(toasts);
            Assert.Equal(7, Load<int>(Reopen(), "Gold", "Info"));
        }
    }

    [Fact]
    public void A_damaged_file_without_a_backup_costs_that_file_only()
    {
        // Saved only once, so there is no earlier version to serve as a backup.
        SaveBoth(1);
        folder.Write("saves/Info.json", "?");

        var reopened = Reopen();
        Assert.False(reopened.TryLoad<int>("Gold", "Info", out _));
        Assert.Equal(1, Load<int>(reopened, "Gold", "Map"));
        Assert.Single(toasts);
    }

    [Fact]
    public void An_unreadable_record_costs_that_record_only()
    {
        // Between the two good records stand a null, a bare number, a record without a name, one
        // whose name is null, a number beyond the range of float (1e99) and a word for a number.
        folder.Write("saves/Map.json", """
            { "Placed": [
              { "Name": "first", "At": { "X": 1, "Y": 2 } },
              null, 7, { "At": { "X": 1, "Y": 2 } }, { "Name": null, "At": { "X": 1, "Y": 2 } },
              { "Name": "wild", "At": { "X": 1e99, "Y": 2 } }, { "Name": "worded", "At": { "X": "one", "Y": 2 } },
              { "Name": "last", "At": { "X": 3, "Y": 4 } } ] }
            """);
        Assert.Equal(["first", "last"], Load<List<Placed>>(store, "Placed", "Map").Select(placed => placed.Name));

        // JSON has no number for NaN, so the loss happens on saving here, and again costs one
        // record.
        store.Save<List<Placed>>("Placed", [new("lost", new Vector2(float.NaN)), new("kept", Vector2.One)], "Map");
        Assert.Equal("kept", Assert.Single(Load<List<Placed>>(store, "Placed", "Map")).Name);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Deleting_takes_the_saves_with_all_kept_beside_them_and_nothing_of_the_players(bool playerKeepsFiles)
    {
        SaveBoth(1);
        // Saving twice makes backups, which have to go as well.
        SaveBoth(2);
        store.Save("Gold", 3, "Deep/Down/Map");
        Play();
        // These four stand for what the store may leave behind: files set aside, a temporary file
        // and the list of an unfinished save.
        folder.Write("saves/Info.json.damaged-2", "?");
        folder.Write("saves/Info.json.bak.damaged-1", "?");
        folder.Write("saves/Map.json.tmp", "{}");
        folder.Write("saves/unfinished.txt", "Info\nMap\n.");
        // Some names come close to the store's own without matching them. They are sorted, as the
        // comparison below is with a sorted list.
        string[] players = ["Info copy.json", "Info.json.mine", "linked", "notes.txt"];
        if (playerKeepsFiles)
        {
            folder.Write("documents/letter.txt", "keep");
            // Deleting must not follow the link: the letter behind it belongs to the player.
            Directory.CreateSymbolicLink(folder["saves/linked"], folder["documents"]);
            foreach (var own in players.Where(name => name != "linked")) folder.Write($"saves/{own}", "mine");
        }
        // Still waiting to be written when the deletion comes; the next frame must not write it
        // after all.
        store.Save("Gold", 4, "Info");

        store.DeleteAll(["Info", "Map", "Deep/Down/Map"]);
        Play();

        Assert.False(store.Has("Info") || store.Has("Map") || store.Has("Deep/Down/Map"));
        Assert.False(store.TryLoad<int>("Gold", "Info", out _));
        // The folders Deep and Down are not in the list, so they must be gone once they are empty.
        if (playerKeepsFiles) Assert.Equal(players, Directory.GetFileSystemEntries(folder["saves"]).Select(Path.GetFileName).Order());
        else Assert.False(Directory.Exists(folder["saves"]));
        // With nothing of the player's inside, the saves folder goes too.
        Assert.Empty(toasts);
        if (playerKeepsFiles) Assert.True(File.Exists(folder["documents/letter.txt"]));
    }

    [Fact]
    public void Each_change_of_names_is_on_the_disk_before_it_counts_as_done()
    {
        var disk = new DiskFileSystem(folder.Root);
        List<string> synced = [];
        disk.FolderSynced += path => synced.Add(Path.GetRelativePath(folder.Root, path));
        (Action Change, string[] Folders)[] changes =
        [
            (() => disk.Write("saves/Map/Home.json.tmp", new byte[] { 1 }), [".", "saves", "saves/Map"]),
            (() => disk.Write("saves/Map/Home.json.tmp", new byte[] { 2 }), []),
            (() => disk.Move("saves/Map/Home.json.tmp", "saves/Map/Home.json"), ["saves/Map"]),
            (() => disk.Write("saves/Map/Home.json.tmp", new byte[] { 3 }), ["saves/Map"]),
            (() => disk.Replace("saves/Map/Home.json.tmp", "saves/Map/Home.json", "saves/Map/Home.json.bak"), ["saves/Map"]),
            (() => disk.Delete("saves/Map/Home.json.bak"), ["saves/Map"]),
            (() => disk.Delete("saves/Map/Home.json.bak"), []),
            (() => disk.DeleteFolder("saves"), [".", "."]),
        ];
        // The changes build on each other. A folder is synced when a name in it appears, changes
        // or goes: the first write makes two folders and a file, hence three syncs, while writing
        // over an existing file or deleting a missing one gives none.
        foreach (var (change, folders) in changes)
        {
            synced.Clear();
            change();
            Assert.Equal(folders, synced);
        }
    }

    [Fact]
    public void Only_one_copy_holds_a_data_folder_at_a_time()
    {
        using (var first = DataFolderLock.TryAcquire(folder["new"]))
        {
            Assert.NotNull(first);
            // The lock holds even against the same process.
            Assert.Null(DataFolderLock.TryAcquire(folder["new"]));
        }
        // The block above has disposed the first lock, so the folder is free again.
        using var later = DataFolderLock.TryAcquire(folder["new"]);
        Assert.NotNull(later);
    }

    /// <summary>
    /// Three files changed together before a frame form one save; WorldIn reads them back in the
    /// same order.
    /// </summary>
    static void SaveWorld(SaveStore saves, int number)
    {
        saves.Save("Gold", number, "GameInfo");
        saves.Save("World", number, "Map/Home");
        saves.Save("World", number, "Riverside");
    }

    static (int Gold, int Home, int Farm) WorldIn(SaveStore saves) =>
        (Load<int>(saves, "Gold", "GameInfo"), Load<int>(saves, "World", "Map/Home"), Load<int>(saves, "World", "Riverside"));

    /// <summary>
    /// Like Play, but for a game other than the Stage's, and without looking at faults.
    /// </summary>
    static void Step(Runtime game, float seconds)
    {
        for (var frame = 0; frame < MathF.Round(seconds / FrameLength); frame++) game.Step(FrameLength);
    }

    static T Load<T>(SaveStore from, string key, string fileName)
    {
        // A missing value fails the test here instead of passing as a 0.
        Assert.True(from.TryLoad<T>(key, fileName, out var value));
        return value;
    }

    SaveStore Open(IFileSystem on)
    {
        var opened = new SaveStore(Runtime, on, "saves");
        opened.Troubled += toasts.Add;
        return opened;
    }

    /// <summary>
    /// The new disk has no limits or delays, whatever was set on files, so it shows what really got
    /// through.
    /// </summary>
    SaveStore Reopen() => Open(new FailingFileSystem(new DiskFileSystem(folder.Root)));

    /// <summary>
    /// Both files change before the one frame, so they belong to the same save and should never be
    /// found with different numbers.
    /// </summary>
    void SaveBoth(int gold)
    {
        store.Save("Gold", gold, "Info");
        store.Save("Gold", gold, "Map");
        Play();
    }

    [Fact]
    public async Task Contracts_made_ahead_are_tried_out_even_on_records_that_a_made_up_value_cannot_fill()
    {
        // This must finish without throwing, although a made-up Awkward has no name to take the
        // length of.
        await SaveContracts.Add(AwkwardRecords.Default);

        store.Save("Awkward", new List<Awkward> { new("萝卜", new Placed("门", Vector2.One)) }, "Awkward");
        Assert.True(store.Flush());
        Assert.Equal("门", Assert.Single(Load<List<Awkward>>(Reopen(), "Awkward", "Awkward")).Inner.Name);
    }

    internal sealed record Placed(string Name, Vector2 At, DayOfWeek Day = DayOfWeek.Sunday);

    /// <summary>Made up with its fields empty, it fails as it is written: its name is missing, and its length cannot be had.</summary>
    internal sealed record Awkward(string Name, Placed Inner)
    {
        public int Length => Name.Length;
    }
}

[JsonSerializable(typeof(List<SaveStoreTests.Awkward>))]
[JsonSerializable(typeof(SaveStoreTests.Awkward[]))]
[JsonSerializable(typeof(IReadOnlyList<SaveStoreTests.Awkward>))]
sealed partial class AwkwardRecords : JsonSerializerContext;
