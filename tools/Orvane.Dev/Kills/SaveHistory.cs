using System.Security.Cryptography;

namespace Orvane.Dev;

/// <summary>Every save that the game has made in a data folder, read from the journal of the disk it was given.</summary>
sealed class SaveHistory(IReadOnlyDictionary<string, byte[]> first, string journalPath)
{
    /// <summary>The faults that the journal records.</summary>
    public int Faults => Lines.Count(line => line.StartsWith("fault ", StringComparison.Ordinal));

    string[] Lines => File.Exists(journalPath) ? File.ReadAllLines(journalPath) : [];

    /// <summary>Null if the save files, as the game will find them, are all from one save; otherwise what is wrong.</summary>
    public string? FindMixed(IReadOnlyDictionary<string, string> found)
    {
        var saves = Saves();
        for (var last = saves.Count - 1; last >= 0; last--)
        {
            var expected = new Dictionary<string, string?>();
            foreach (var save in saves.Take(last + 1))
            {
                foreach (var (path, hash) in save) expected[path] = hash;
            }
            var files = expected.Where(file => file.Value is not null).ToDictionary(file => file.Key, file => file.Value!);
            if (files.Count == found.Count && files.All(file => found.GetValueOrDefault(file.Key) == file.Value)) return null;
        }
        var newest = saves[^1];
        return $"The files are from no one of {saves.Count} saves. As found:\n"
            + string.Join('\n', found.Select(file => $"  {file.Key} {file.Value[..12]}, in save {LastSaveWith(file.Key, file.Value)}"));

        string LastSaveWith(string path, string hash) =>
            saves.FindLastIndex(save => save.GetValueOrDefault(path) == hash) is var index and >= 0 ? $"{index}" : "none";
    }

    public static string Hash(byte[] bytes) => Convert.ToHexString(SHA256.HashData(bytes));

    List<Dictionary<string, string?>> Saves()
    {
        List<Dictionary<string, string?>> saves = [first.Where(file => IsSaveFile(file.Key)).ToDictionary(file => file.Key, file => (string?)Hash(file.Value))];
        foreach (var line in Lines)
        {
            switch (line.Split(' '))
            {
                case ["draft", "new", var path, var hash]:
                    saves.Add(new() { [path] = hash });
                    break;
                case ["draft", var path, var hash]:
                    saves[^1][path] = hash;
                    break;
                case ["deleted", var path]:
                    saves.Add(path.EndsWith('/')
                        ? saves.SelectMany(save => save.Keys).Where(each => each.StartsWith(path, StringComparison.Ordinal)).Distinct()
                            .ToDictionary(each => each, string? (_) => null)
                        : new() { [path] = null });
                    break;
            }
        }
        return saves;
    }

    public static bool IsSaveFile(string path) => path.StartsWith("saves/", StringComparison.Ordinal) && path.EndsWith(".json", StringComparison.Ordinal);
}
