using System.Security.Cryptography;

namespace Orvane.Dev;

/// <summary>
/// The saves that the game makes in a data folder, read from the journal of the disk that it was given. Within a run the game
/// holds every file in memory, so that each save is the one before it with some files changed, whether or not the one before
/// reached the disk; a run starts from the files as the kill before it left them. Every file of every save can be read back,
/// from the drafts that the disk kept.
/// </summary>
sealed class SaveHistory
{
    readonly string journalPath;
    readonly Dictionary<string, byte[]> known = [];
    Dictionary<string, string> start;
    int startLine;

    public SaveHistory(IReadOnlyDictionary<string, byte[]> first, string journalPath)
    {
        this.journalPath = journalPath;
        start = Remember(first);
    }

    /// <summary>The faults that the journal records.</summary>
    public int Faults => Lines.Count(line => line.StartsWith("fault ", StringComparison.Ordinal));

    string[] Lines => File.Exists(journalPath) ? File.ReadAllLines(journalPath) : [];

    public void StartRun() => startLine = Lines.Length;

    /// <summary>
    /// Null if the save files, as the next run will find them, are all from one save of this run or from the files it started
    /// with; otherwise what is wrong.
    /// </summary>
    public string? FindMixed(IReadOnlyDictionary<string, byte[]> files)
    {
        var found = Remember(files);
        var saves = SavesOfRun();
        for (var last = saves.Count - 1; last >= 0; last--)
        {
            if (Matches(saves[last].Files, found))
            {
                start = found;
                return null;
            }
        }
        return $"The files are from no one of {saves.Count} saves. As found:\n"
            + string.Join('\n', found.Select(file => $"  {file.Key} {file.Value[..12]}, in save {LastSaveWith(file.Key, file.Value)}"));

        string LastSaveWith(string path, string hash) =>
            saves.FindLastIndex(save => save.Files.GetValueOrDefault(path) == hash) is var index and >= 0 ? $"{index}" : "none";
    }

    /// <summary>
    /// The files of the newest save of this run that a restart must bring back: one whose note of renames came out whole, or whose
    /// first draft was put in place. Call it before <see cref="FindMixed"/>, which starts the next run.
    /// </summary>
    public Dictionary<string, byte[]> LastFinished()
    {
        var save = SavesOfRun().FindLast(save => save.IsFinished)!;
        return save.Files.Where(file => file.Value is not null).ToDictionary(file => file.Key, file => Read(file.Value!));
    }

    public static string Hash(byte[] bytes) => Convert.ToHexString(SHA256.HashData(bytes));

    public static bool IsSaveFile(string path) => path.StartsWith("saves/", StringComparison.Ordinal) && path.EndsWith(".json", StringComparison.Ordinal);

    Dictionary<string, string> Remember(IReadOnlyDictionary<string, byte[]> files)
    {
        Dictionary<string, string> hashes = [];
        foreach (var (path, bytes) in files.Where(file => IsSaveFile(file.Key)))
        {
            hashes[path] = Hash(bytes);
            known[hashes[path]] = bytes;
        }
        return hashes;
    }

    byte[] Read(string hash) =>
        known.TryGetValue(hash, out var bytes) ? bytes : File.ReadAllBytes(Path.Combine(Path.GetDirectoryName(journalPath)!, FaultyDisk.Kept, hash));

    static bool Matches(Dictionary<string, string?> save, Dictionary<string, string> found) =>
        save.Count(file => file.Value is not null) == found.Count && found.All(file => save.GetValueOrDefault(file.Key) == file.Value);

    sealed record Save(Dictionary<string, string?> Files, bool IsFinished)
    {
        public bool IsFinished { get; set; } = IsFinished;
    }

    /// <summary>What the files would be after each save of this run: the first is what it started with.</summary>
    List<Save> SavesOfRun()
    {
        List<Save> saves = [new(start.ToDictionary(file => file.Key, file => (string?)file.Value), IsFinished: true)];
        foreach (var line in Lines.Skip(startLine))
        {
            switch (line.Split(' '))
            {
                case ["draft", "new", var path, var hash]:
                    saves.Add(new(new(saves[^1].Files) { [path] = hash }, IsFinished: false));
                    break;
                case ["draft", var path, var hash]:
                    saves[^1].Files[path] = hash;
                    break;
                case ["noted"] or ["renamed"]:
                    saves[^1].IsFinished = true;
                    break;
                case ["deleted", var path]:
                    var left = saves[^1].Files.ToDictionary(file => file.Key, file => file.Key.StartsWith(path, StringComparison.Ordinal) ? null : file.Value);
                    saves.Add(new(left, IsFinished: true));
                    break;
            }
        }
        return saves;
    }
}
