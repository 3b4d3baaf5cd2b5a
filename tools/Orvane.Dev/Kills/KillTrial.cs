using System.Diagnostics;
using System.Text.Json.Nodes;
using Orvane.Game.Common;
using Orvane.Game.Farm;
using Orvane.Game.Town;
using Orvane.Testing;

namespace Orvane.Dev;

/// <summary>One rich save on the disk, on which the real game is started and killed round after round.</summary>
sealed class KillTrial
{
    const string TownStarted = "游戏开始";
    const double LongestLife = 12;
    const int LongestSaveMilliseconds = 30;

    static readonly string[] Worlds = ["town", "farm", "town", "farm", "mountain", "beach"];

    readonly string folder;
    readonly DiskFileSystem disk;
    readonly Dictionary<string, string> belongings;

    public KillTrial(string folder)
    {
        (this.folder, disk) = (folder, new DiskFileSystem(folder));
        foreach (var (path, bytes) in RichSave.Files) disk.Write(path, bytes);
        belongings = Worlds.Distinct().ToDictionary(world => world, world => BelongingsIn(Load(world)));
    }

    long LastSaveTime => (long)JsonNode.Parse(disk.Read($"saves/{SaveFiles.GameInfo}.json"))![SaveKeys.SaveTime]!;

    IEnumerable<string> Drafts => Directory.EnumerateFiles(Path.Combine(folder, "saves"), "*.tmp", SearchOption.AllDirectories);

    /// <summary>Says what happened.</summary>
    public string PlayRound(bool isInMidSave)
    {
        var world = Worlds[Random.Shared.Next(Worlds.Length)];
        var (started, life) = (DateTime.UtcNow, Stopwatch.StartNew());
        using var process = new GameProcess(folder, "dotnet", typeof(Desktop.GameSetup).Assembly.Location, "--scene", world, "--size", "240x320");
        if (isInMidSave) AwaitSave(process, world, started);
        else AwaitMoment(process, life);
        var newestSave = LastSaveTime;
        process.Kill();

        var drafts = Drafts.Count(draft => IsSince(draft, started));
        var outcome = $"{world} after {life.Elapsed.TotalSeconds:0.00} s, leaving {drafts} drafts";
        if (disk.HasFile("saves/unfinished.txt")) outcome += " in the midst of renaming";
        if (process.Log.Contains(" Warning ") || process.Log.Contains(" Error "))
        {
            throw new PlayFailedException($"{outcome}:\n{process.Log}");
        }
        Check(world, newestSave);
        return outcome;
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

    void AwaitSave(GameProcess process, string world, DateTime started)
    {
        // The town's own saves are a minute apart.
        if (world == "town")
        {
            process.WaitUntil(() => process.Log.Contains(TownStarted));
            process.AskToClose();
        }
        var before = LastSaveTime;
        process.WaitUntil(() => Drafts.Any(draft => IsSince(draft, started)) || LastSaveTime > before);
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
