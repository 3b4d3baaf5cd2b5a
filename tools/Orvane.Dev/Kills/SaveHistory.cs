using System.Security.Cryptography;

namespace Orvane.Dev;

/// <summary>
/// The saves that the game makes in a data folder, read from the journal of the disk that it was given. Within a run the game
/// holds every file in memory, so that each save is the one before it with some files changed, whether or not the one before
/// reached the disk; a run starts from the files as the kill before it left them.
/// </summary>
sealed class SaveHistory(IReadOnlyDictionary<string, byte[]> first, string journalPath)
{
    Dictionary<string, string> start = first.Where(file => IsSaveFile(file.Key)).ToDictionary(file => file.Key, file => Hash(file.Value));
    int startLine;

    /// <summary>The faults that the journal records.</summary>
    public int Faults => Lines.Count(line => line.StartsWith("fault ", StringComparison.Ordinal));

    string[] Lines => File.Exists(journalPath) ? File.ReadAllLines(journalPath) : [];

    public void StartRun() => startLine = Lines.Length;

    /// <summary>
    /// Null if the save files, as the next run will find them, are all from one save of this run or from the files it started
    /// with; otherwise what is wrong.
    /// </summary>
    public string? FindMixed(IReadOnlyDictionary<string, string> found)
    {
        var saves = SavesOfRun();
        for (var last = saves.Count - 1; last >= 0; last--)
        {
            if (Matches(saves[last], found))
            {
                start = new Dictionary<string, string>(found);
                return null;
            }
        }
        return $"The files are from no one of {saves.Count} saves. As found:\n"
            + string.Join('\n', found.Select(file => $"  {file.Key} {file.Value[..12]}, in save {LastSaveWith(file.Key, file.Value)}"));

        string LastSaveWith(string path, string hash) =>
            saves.FindLastIndex(save => save.GetValueOrDefault(path) == hash) is var index and >= 0 ? $"{index}" : "none";
    }

    public static string Hash(byte[] bytes) => Convert.ToHexString(SHA256.HashData(bytes));

    public static bool IsSaveFile(string path) => path.StartsWith("saves/", StringComparison.Ordinal) && path.EndsWith(".json", StringComparison.Ordinal);

    static bool Matches(Dictionary<string, string?> save, IReadOnlyDictionary<string, string> found) =>
        save.Count(file => file.Value is not null) == found.Count && found.All(file => save.GetValueOrDefault(file.Key) == file.Value);

    /// <summary>What the files would be after each save of this run: the first is what it started with.</summary>
    List<Dictionary<string, string?>> SavesOfRun()
    {
        List<Dictionary<string, string?>> saves = [start.ToDictionary(file => file.Key, file => (string?)file.Value)];
        foreach (var line in Lines.Skip(startLine))
        {
            switch (line.Split(' '))
            {
                case ["draft", "new", var path, var hash]:
                    saves.Add(new(saves[^1]) { [path] = hash });
                    break;
                case ["draft", var path, var hash]:
                    saves[^1][path] = hash;
                    break;
                case ["deleted", var path]:
                    saves.Add(saves[^1].ToDictionary(file => file.Key, file => file.Key.StartsWith(path, StringComparison.Ordinal) ? null : file.Value));
                    break;
            }
        }
        return saves;
    }
}
