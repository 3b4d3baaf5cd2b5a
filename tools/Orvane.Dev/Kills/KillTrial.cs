using System.Diagnostics;
using System.Text.Json.Nodes;
using Orvane.Game.Common;
using Orvane.Game.Farm;
using Orvane.Game.Town;
using Orvane.Testing;

namespace Orvane.Dev;

/// <summary>What one round did: where the kill landed, and how many faults the disk made.</summary>
sealed record KillRound(string Outcome, bool WasAimed, bool WasInCommit, int Faults);

/// <summary>
/// One rich save on the disk, on which the real game is started and killed round after round. On a faulty disk the game is also
/// given trouble to play through: the disk fails at chosen and random steps, and one file now and then cannot be read at all.
/// </summary>
sealed class KillTrial
{
    public const string JournalName = "disk-journal.txt";

    const string TownStarted = "游戏开始";
    const double LongestLife = 12;
    const int LongestSaveMilliseconds = 30;
    const int FaultyPause = 15;

    static readonly string[] Worlds = ["town", "farm", "town", "farm", "mountain", "beach"];

    readonly string folder;
    readonly bool isFaulty;
    readonly DiskFileSystem disk;
    readonly Dictionary<string, string> belongings;
    readonly SaveHistory history;
    int faults;

    public KillTrial(string folder, bool isFaulty = false)
    {
        (this.folder, this.isFaulty, disk) = (folder, isFaulty, new DiskFileSystem(folder));
        foreach (var (path, bytes) in RichSave.Files) disk.Write(path, bytes);
        belongings = Worlds.Distinct().ToDictionary(world => world, world => BelongingsIn(Load(world)));
        history = new SaveHistory(RichSave.Files, Path.Combine(folder, JournalName));
    }

    long LastSaveTime => (long)JsonNode.Parse(disk.Read($"saves/{SaveFiles.GameInfo}.json"))![SaveKeys.SaveTime]!;

    IEnumerable<string> Drafts => Directory.EnumerateFiles(Path.Combine(folder, "saves"), "*.tmp", SearchOption.AllDirectories);

    public KillRound PlayRound(bool isInMidSave)
    {
        var world = Worlds[Random.Shared.Next(Worlds.Length)];
        var plan = isFaulty ? PlanFaults() : null;
        var untouchable = plan?.Unreadable is { } path ? disk.Read(path) : null;
        var (started, life) = (DateTime.UtcNow, Stopwatch.StartNew());
        history.StartRun();
        using var process = Start(world, plan);
        if (isInMidSave) AwaitSave(process, world, started, life);
        else AwaitMoment(process, life);
        var newestSave = LastSaveTime;
        process.Kill();

        var drafts = Drafts.Count(draft => IsSince(draft, started));
        var isInCommit = drafts > 0 || disk.HasFile("saves/unfinished.txt");
        var outcome = $"{world} after {life.Elapsed.TotalSeconds:0.00} s, leaving {drafts} drafts";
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
        if (isFaulty && history.FindMixed(Recovered()) is { } mixed) throw new PlayFailedException($"{outcome}: {mixed}");
        Check(world, newestSave);
        return new KillRound(outcome, isInMidSave, isInCommit, madeFaults);
    }

    GameProcess Start(string world, FaultPlan? plan)
    {
        string[] game = ["--scene", world, "--size", "240x320"];
        return plan is null
            ? new GameProcess(folder, ["dotnet", typeof(Desktop.GameSetup).Assembly.Location, .. game])
            : new GameProcess(folder, ["dotnet", typeof(KillTrial).Assembly.Location, FaultyGame.CommandName, plan.ToString(), .. game]);
    }

    FaultPlan PlanFaults()
    {
        var files = Directory.EnumerateFiles(Path.Combine(folder, "saves"), "*.json", SearchOption.AllDirectories)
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
    Dictionary<string, string> Recovered()
    {
        var copy = new MemoryFileSystem();
        foreach (var file in Directory.EnumerateFiles(Path.Combine(folder, "saves"), "*", SearchOption.AllDirectories))
        {
            copy.Write(Path.GetRelativePath(folder, file).Replace('\\', '/'), File.ReadAllBytes(file));
        }
        _ = new SaveStore(new Runtime(seed: 1), copy, "saves");
        return copy.Paths.Where(SaveHistory.IsSaveFile).ToDictionary(path => path, path => SaveHistory.Hash(copy.Read(path)));
    }

    static bool IsSince(string file, DateTime moment) => File.GetLastWriteTimeUtc(file) > moment;

    static string BelongingsIn(HeadlessGame game) => string.Join(' ', WorldManager.Current is GameManager
        ? game.Root.FindAll<PlaceItem>().Select(item => $"{item.ResourcesPath}{item.Node.Position}")
        : InventoryManager._Instantiate.BackpackInventory.Content.Select(item => $"{item}x{item?.Quantity}")
            .Concat(game.Map("map.home").SaveObjectRoot.Children.Select(thing => thing.Name)));

    void AwaitMoment(GameProcess process, Stopwatch life)
    {
        var seconds = Random.Shared.NextDouble() * LongestLife;
        process.WaitUntil(() => life.Elapsed.TotalSeconds > seconds);
    }

    void AwaitSave(GameProcess process, string world, DateTime started, Stopwatch life)
    {
        // On a faulty disk, the save to aim at is one that follows a fault, if there is one soon.
        if (isFaulty) process.WaitUntil(() => history.Faults > faults || life.Elapsed.TotalSeconds > LongestLife);
        // The town's own saves are a minute apart.
        if (world == "town")
        {
            process.WaitUntil(() => process.Log.Contains(TownStarted));
            process.AskToClose();
        }
        var before = LastSaveTime;
        // A save on the way out that the disk refuses leaves nothing to wait for.
        process.WaitUntil(() => Drafts.Any(draft => IsSince(draft, started)) || LastSaveTime > before || (isFaulty && process.HasExited));
        Thread.Sleep(Random.Shared.Next(LongestSaveMilliseconds));
    }

    void Check(string world, long newestSave)
    {
        var game = Load(world);
        if (game.Device.Toasts is [var toast, ..]) throw game.Failure($"Loading said: {toast}");
        if (BelongingsIn(game) != belongings[world]) throw game.Failure($"It had {belongings[world]}\nand now has {BelongingsIn(game)}");
        if (SaveManager.LoadOr(SaveKeys.SaveTime, SaveFiles.GameInfo, 0L) < newestSave) throw game.Failure("An older save has come back.");
    }

    /// <summary>On a copy, so that the next round finds the files as the kill left them.</summary>
    HeadlessGame Load(string world)
    {
        var game = new HeadlessGame();
        foreach (var file in Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories))
        {
            game.Files.Write(Path.GetRelativePath(folder, file).Replace('\\', '/'), File.ReadAllBytes(file));
        }
        return game.Start(world).PlayUntil(() => WorldManager.Find() is { HasLoaded: true });
    }
}
