using System.Diagnostics;
using System.Text.Json.Nodes;
using Orvane.Game.Common;
using Orvane.Game.Farm;
using Orvane.Game.Town;
using Orvane.Testing;

namespace Orvane.Dev;

/// <summary>What one round did: where the kill landed, how many faults the disk made, and how much input was given.</summary>
sealed record KillRound(string Outcome, bool WasAimed, bool WasInCommit, int Faults, int Inputs, bool HasLedgerChanged);

/// <summary>
/// One rich save on the disk, on which the real game is started, played at random and killed round after round. After each kill
/// the whole ledger, counted from the files as a restart finds them, must be the ledger of the last save that was finished. On a
/// faulty disk the game is also given trouble to play through: the disk fails at chosen and random steps, and one file now and
/// then cannot be read at all.
/// </summary>
sealed class KillTrial
{
    public const string JournalName = "disk-journal.txt";

    const string SharedFile = $"saves/{SaveFiles.GameInfo}.json";

    const string TownStarted = "游戏开始";
    // Long enough for a farm to save twice after it has loaded, and so for what was played to reach the disk.
    const double LongestLife = 20;
    const int LongestSaveMilliseconds = 30;
    const int FaultyPause = 15;

    const int Width = 240, Height = 320;

    static readonly string[] Worlds = ["town", "farm", "town", "farm", "mountain", "beach"];

    // Each counts a part of the ledger: each farm its stars, grade, facilities and what they hold, the town every inventory and
    // what lies about or in its troughs.
    static readonly string[] Counted = ["town", "farm", "mountain", "beach"];

    readonly string folder;
    readonly bool isFaulty;
    readonly DiskFileSystem disk;
    SaveHistory history;
    readonly Dictionary<string, Dictionary<string, long>> ledgers = [];
    Dictionary<string, long>? lastLedger;
    int faults;

    public KillTrial(string folder, bool isFaulty = false)
    {
        (this.folder, this.isFaulty, disk) = (folder, isFaulty, new DiskFileSystem(folder));
        history = LayRichSave();
    }

    // None once the player has chosen to start afresh, which deletes every save.
    long LastSaveTime => disk.HasFile(SharedFile) ? (long)JsonNode.Parse(disk.Read(SharedFile))![SaveKeys.SaveTime]! : 0;

    string Saves => Path.Combine(folder, "saves");

    IEnumerable<string> Drafts => Directory.Exists(Saves) ? Directory.EnumerateFiles(Saves, "*.tmp", SearchOption.AllDirectories) : [];

    public KillRound PlayRound(bool isInMidSave)
    {
        var world = Worlds[Random.Shared.Next(Worlds.Length)];
        var plan = isFaulty ? PlanFaults() : null;
        var untouchable = plan?.Unreadable is { } path ? disk.Read(path) : null;
        var (started, life) = (DateTime.UtcNow, Stopwatch.StartNew());
        history.StartRun();
        using var process = Start(world, plan);
        int inputs;
        long newestSave;
        using (var input = new RandomInput(process.Id, Width, Height, Random.Shared.Next()))
        {
            if (isInMidSave) AwaitSave(process, world, started, life, input);
            else AwaitMoment(process, life);
            newestSave = LastSaveTime;
            process.Kill();
            inputs = input.Given;
        }

        var drafts = Drafts.Count(draft => IsSince(draft, started));
        var isInCommit = drafts > 0 || disk.HasFile("saves/unfinished.txt");
        var outcome = $"{world} after {life.Elapsed.TotalSeconds:0.00} s and {inputs} inputs, leaving {drafts} drafts";
        if (disk.HasFile("saves/unfinished.txt")) outcome += " in the midst of renaming";
        var madeFaults = history.Faults - faults;
        faults += madeFaults;
        if (plan is not null) outcome += $", through {madeFaults} faults{(plan.Unreadable is { } unreadable ? $" and an unreadable {unreadable}" : "")}";
        // A faulty disk makes the game complain, as it should; only a fault in the game itself is wrong then.
        if (plan is null ? process.Log.Contains(" Warning ") || process.Log.Contains(" Error ") : process.Log.Contains("Exception"))
        {
            throw new PlayFailedException($"{outcome}:\n{process.Log}");
        }
        if (untouchable is not null && !(disk.HasFile(plan!.Unreadable!) && disk.Read(plan.Unreadable!).SequenceEqual(untouchable)))
        {
            throw new PlayFailedException($"{outcome}: the file that could not be read has been changed or moved.");
        }
        var (found, finished) = (Recovered(), history.LastFinished());
        if (history.FindMixed(found) is { } mixed) throw new PlayFailedException($"{outcome}: {mixed}");
        var ledger = LedgerOf(found);
        if (Differences(LedgerOf(finished), ledger) is { Length: > 0 } differences)
        {
            throw new PlayFailedException($"{outcome}: the ledger is not that of the last save:\n{differences}");
        }
        var changed = lastLedger is null ? [] : ledger.Keys.Union(lastLedger.Keys)
            .Where(owner => ledger.GetValueOrDefault(owner) != lastLedger.GetValueOrDefault(owner)).Order(StringComparer.Ordinal).ToList();
        var hasChanged = changed.Count > 0;
        if (hasChanged) outcome += $", with the ledger changed in {string.Join(", ", changed.Take(4))}{(changed.Count > 4 ? " and more" : "")}";
        lastLedger = ledger;
        if (disk.HasFile(SharedFile))
        {
            Check(world, newestSave);
        }
        else
        {
            // The random player has found 重新开始 and confirmed it; the next round plays the rich save again.
            outcome += ", where the player had started afresh";
            (history, lastLedger) = (LayRichSave(), null);
        }
        return new KillRound(outcome, isInMidSave, isInCommit, madeFaults, inputs, hasChanged);
    }

    SaveHistory LayRichSave()
    {
        foreach (var (path, bytes) in RichSave.Files) disk.Write(path, bytes);
        return new SaveHistory(RichSave.Files, Path.Combine(folder, JournalName));
    }

    // A sound disk is a faulty one that never fails nor waits: it still keeps the journal and the drafts that the ledger is read from.
    GameProcess Start(string world, FaultPlan? plan)
    {
        plan ??= new FaultPlan(Seed: 0, Rate: 0, Steps: [], Renames: [], Unreadable: null, PauseMilliseconds: 0);
        string[] game = ["--scene", world, "--size", $"{Width}x{Height}"];
        return new GameProcess(folder, ["dotnet", typeof(KillTrial).Assembly.Location, FaultyGame.CommandName, plan.ToString(), .. game]);
    }

    FaultPlan PlanFaults()
    {
        var files = Directory.EnumerateFiles(Saves, "*.json", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(folder, file).Replace('\\', '/')).Order().ToArray();
        var unreadable = Random.Shared.Next(4) == 0 ? files[Random.Shared.Next(files.Length)] : null;
        // Half the runs fail a rename early on, in what is often a save of several files, and otherwise hardly fail at all.
        var isAtRename = Random.Shared.Next(2) == 0;
        int[] steps = isAtRename ? [] : [.. Enumerable.Range(0, Random.Shared.Next(1, 4)).Select(_ => Random.Shared.Next(1, 40))];
        int[] renames = isAtRename ? [Random.Shared.Next(1, 5)] : [];
        var rate = isAtRename ? 0.01 : 0.03 + Random.Shared.NextDouble() * 0.12;
        return new FaultPlan(Random.Shared.Next(), rate, steps, renames, unreadable, FaultyPause);
    }

    /// <summary>The save files as a restart finds them, once it has finished a save that was cut short.</summary>
    Dictionary<string, byte[]> Recovered()
    {
        var copy = new MemoryFileSystem();
        if (!Directory.Exists(Saves)) return [];
        foreach (var file in Directory.EnumerateFiles(Saves, "*", SearchOption.AllDirectories))
        {
            copy.Write(Path.GetRelativePath(folder, file).Replace('\\', '/'), File.ReadAllBytes(file));
        }
        _ = new SaveStore(new Runtime(seed: 1), copy, "saves");
        return copy.Paths.Where(SaveHistory.IsSaveFile).ToDictionary(path => path, copy.Read);
    }

    /// <summary>All that the player owns, as the game loads it from these save files, counted as the soak's books count it.</summary>
    Dictionary<string, long> LedgerOf(Dictionary<string, byte[]> files)
    {
        var key = string.Join(' ', files.OrderBy(file => file.Key, StringComparer.Ordinal).Select(file => $"{file.Key}={SaveHistory.Hash(file.Value)}"));
        if (ledgers.TryGetValue(key, out var known)) return known;
        Dictionary<string, long> ledger = [];
        // Nothing is owned once every save is gone.
        if (!files.ContainsKey(SharedFile)) return ledger;
        foreach (var world in Counted)
        {
            var game = new HeadlessGame();
            foreach (var (path, bytes) in files) game.Files.Write(path, bytes);
            game.Start(world).PlayUntil(() => WorldManager.Find() is { HasLoaded: true });
            foreach (var (owner, amount) in new Accounts(game).Count()) ledger[$"{world} {owner}"] = amount;
        }
        return ledgers[key] = ledger;
    }

    static string Differences(Dictionary<string, long> before, Dictionary<string, long> after) => string.Join('\n',
        before.Keys.Union(after.Keys).Order(StringComparer.Ordinal).Where(owner => before.GetValueOrDefault(owner) != after.GetValueOrDefault(owner))
            .Select(owner => $"  {owner}: {before.GetValueOrDefault(owner)} saved, {after.GetValueOrDefault(owner)} found"));

    static bool IsSince(string file, DateTime moment) => File.GetLastWriteTimeUtc(file) > moment;

    void AwaitMoment(GameProcess process, Stopwatch life)
    {
        var seconds = Random.Shared.NextDouble() * LongestLife;
        // The player may find the way out of the game before the kill comes.
        process.WaitUntil(() => life.Elapsed.TotalSeconds > seconds || process.HasExited);
    }

    void AwaitSave(GameProcess process, string world, DateTime started, Stopwatch life, RandomInput input)
    {
        // Played for a while and then left alone, the game comes to a save that the input has not made small: a tap that changes
        // one file is saved before the kill can find it.
        var playing = Random.Shared.NextDouble() * LongestLife / 2;
        process.WaitUntil(() => life.Elapsed.TotalSeconds > playing || process.HasExited);
        input.Stop();
        // On a faulty disk, the save to aim at is one that follows a fault, if there is one soon.
        if (isFaulty) process.WaitUntil(() => history.Faults > faults || life.Elapsed.TotalSeconds > LongestLife);
        // The town's own saves are a minute apart.
        if (world == "town")
        {
            process.WaitUntil(() => process.Log.Contains(TownStarted) || process.HasExited);
            process.AskToClose();
        }
        var before = LastSaveTime;
        // A save on the way out that the disk refuses, or a game that the player has left, leaves nothing to wait for.
        process.WaitUntil(() => Drafts.Any(draft => IsSince(draft, started)) || LastSaveTime > before || process.HasExited);
        Thread.Sleep(Random.Shared.Next(LongestSaveMilliseconds));
    }

    void Check(string world, long newestSave)
    {
        var game = Load(world);
        if (game.Device.Toasts is [var toast, ..]) throw game.Failure($"Loading said: {toast}");
        if (SaveManager.LoadOr(SaveKeys.SaveTime, SaveFiles.GameInfo, 0L) < newestSave) throw game.Failure("An older save has come back.");
    }

    /// <summary>On a copy, so that the next round finds the files as the kill left them.</summary>
    HeadlessGame Load(string world)
    {
        var game = new HeadlessGame();
        foreach (var file in Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories)
            .Where(file => !Path.GetRelativePath(folder, file).StartsWith(FaultyDisk.Kept, StringComparison.Ordinal)))
        {
            game.Files.Write(Path.GetRelativePath(folder, file).Replace('\\', '/'), File.ReadAllBytes(file));
        }
        return game.Start(world).PlayUntil(() => WorldManager.Find() is { HasLoaded: true });
    }
}
