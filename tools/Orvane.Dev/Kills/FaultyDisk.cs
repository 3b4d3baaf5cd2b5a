using System.Globalization;
using System.Security.Cryptography;

namespace Orvane.Dev;

/// <summary>
/// What goes wrong with the disk in one run of the game. Steps count the reads and changes in the save folder from the start, and
/// renames the renames alone, which is where a save of several files is most fragile; <see cref="Rate"/> fails others at random,
/// and <see cref="Unreadable"/> is a file that no read gets through to.
/// </summary>
sealed record FaultPlan(int Seed, double Rate, int[] Steps, int[] Renames, string? Unreadable, int PauseMilliseconds)
{
    public override string ToString() => string.Join(';',
        $"seed={Seed}", $"rate={Rate.ToString(CultureInfo.InvariantCulture)}", $"steps={string.Join(',', Steps)}",
        $"renames={string.Join(',', Renames)}", $"unreadable={Unreadable}", $"pause={PauseMilliseconds}");

    public static FaultPlan Parse(string text)
    {
        var parts = text.Split(';').Select(part => part.Split('=', 2)).ToDictionary(pair => pair[0], pair => pair[1]);
        return new FaultPlan(
            int.Parse(parts["seed"], CultureInfo.InvariantCulture), double.Parse(parts["rate"], CultureInfo.InvariantCulture),
            Numbers(parts["steps"]), Numbers(parts["renames"]), parts["unreadable"] is { Length: > 0 } path ? path : null,
            int.Parse(parts["pause"], CultureInfo.InvariantCulture));

        static int[] Numbers(string list) =>
            [.. list.Split(',', StringSplitOptions.RemoveEmptyEntries).Select(number => int.Parse(number, CultureInfo.InvariantCulture))];
    }
}

/// <summary>
/// The real disk, failing in the save folder as the plan says: a write after half its bytes, as a full disk does, a rename or a
/// removal before it is made, a read as a file held by another program is. Changes there are slowed down, so that a kill can land in
/// the midst of a save. Every draft that is written whole goes into a journal, from which a checker knows each save that was made,
/// and is kept by its hash beside the journal, so that any save can be put together again. The journal also says when a save is
/// sure to come back: once the note of its renames is whole, or its first draft is in place.
/// </summary>
sealed class FaultyDisk(IFileSystem disk, FaultPlan plan, string journalPath) : IFileSystem
{
    public const string Draft = ".tmp";

    /// <summary>The folder, beside the journal, that keeps every whole draft under its hash.</summary>
    public const string Kept = "kept-drafts";

    const string Folder = "saves/";

    readonly Lock guard = new();
    readonly Random chance = new(plan.Seed);
    int step;
    int rename;
    bool isDrafting;

    public bool IsSlow => disk.IsSlow;

    public bool HasFile(string path) => disk.HasFile(path);

    public bool HasFolder(string path) => disk.HasFolder(path);

    public IReadOnlyList<string> Entries(string folder) => disk.Entries(folder);

    public byte[] Read(string path)
    {
        if (path == plan.Unreadable) throw new UnauthorizedAccessException($"Access to the path '{path}' is denied.");
        Check("read", path);
        return disk.Read(path);
    }

    public void Write(string path, ReadOnlyMemory<byte> bytes)
    {
        if (IsFaulty("write", path))
        {
            disk.Write(path, bytes[..(bytes.Length / 2)]);
            throw new IOException("No space left on device");
        }
        disk.Write(path, bytes);
        if (!path.StartsWith(Folder, StringComparison.Ordinal)) return;
        lock (guard)
        {
            var isDraft = path.EndsWith(Draft, StringComparison.Ordinal);
            if (isDraft)
            {
                var hash = Convert.ToHexString(SHA256.HashData(bytes.Span));
                var kept = Path.Combine(Path.GetDirectoryName(journalPath)!, Kept, hash);
                Directory.CreateDirectory(Path.GetDirectoryName(kept)!);
                if (!File.Exists(kept)) File.WriteAllBytes(kept, bytes.Span);
                Note($"draft {(isDrafting ? "" : "new ")}{path[..^Draft.Length]} {hash}");
            }
            else if (path.EndsWith("/unfinished.txt", StringComparison.Ordinal)) Note("noted");
            isDrafting = isDraft;
        }
    }

    public void Move(string from, string to)
    {
        Check("rename", from);
        disk.Move(from, to);
        NoteRename(from);
    }

    public void Replace(string from, string to, string backup)
    {
        Check("rename", from);
        disk.Replace(from, to, backup);
        NoteRename(from);
    }

    void NoteRename(string from)
    {
        if (!from.StartsWith(Folder, StringComparison.Ordinal) || !from.EndsWith(Draft, StringComparison.Ordinal)) return;
        lock (guard) Note("renamed");
    }

    public void Delete(string path)
    {
        Check("delete", path);
        var wasThere = disk.HasFile(path);
        disk.Delete(path);
        if (wasThere && path.StartsWith(Folder, StringComparison.Ordinal) && path.EndsWith(".json", StringComparison.Ordinal))
        {
            lock (guard) Note($"deleted {path}");
        }
    }

    public void DeleteFolder(string path)
    {
        Check("delete", path);
        disk.DeleteFolder(path);
        lock (guard) Note($"deleted {path}/");
    }

    void Check(string operation, string path)
    {
        if (IsFaulty(operation, path)) throw new IOException("Input/output error");
    }

    bool IsFaulty(string operation, string path)
    {
        if (!path.StartsWith(Folder, StringComparison.Ordinal)) return false;
        if (operation != "read") Thread.Sleep(plan.PauseMilliseconds);
        lock (guard)
        {
            if (operation is not ("write" or "read")) isDrafting = false;
            step++;
            if (operation == "rename") rename++;
            var isChosen = plan.Steps.Contains(step) || (operation == "rename" && plan.Renames.Contains(rename));
            if (!isChosen && chance.NextDouble() >= plan.Rate) return false;
            Note($"fault {step} {operation} {path}");
            return true;
        }
    }

    void Note(string line) => File.AppendAllText(journalPath, line + "\n");
}
