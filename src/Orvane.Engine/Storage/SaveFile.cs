using System.Runtime.InteropServices;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Orvane.Engine.Storage;

/// <summary>One save file: its values in memory, and the steps that put them on the disk without it ever holding half of them.</summary>
/// <param name="isDraftDue">Its draft belongs to a save that could not be finished, and is newer than the file.</param>
sealed partial class SaveFile(IFileSystem files, string folder, string name, Log log, bool isDraftDue = false)
{
    // A file that is there but cannot be read (forbidden, held by another program, a failing disk) is the player's all the same.
    const int ReadAttempts = 5;
    static readonly TimeSpan ReadPause = TimeSpan.FromMilliseconds(100);

    readonly string path = $"{folder}/{name}.json";
    ReadOnlyMemory<byte> stored = Array.Empty<byte>();
    ReadOnlyMemory<byte>? drafted;

    // What the next draft is copied into: the buffer of the save before the one stored, which nothing needs any more.
    byte[] spare = [];
    int reserved;
    OrderedDictionary<string, JsonElement>? backup;

    // The file as it was found, until a copy of it has been kept.
    byte[]? found;

    // Never written over, since what it holds is not known.
    bool isUnreadable;

    // The values that this run has saved, each read in place from a buffer of its own. A value that has changed is copied into
    // the buffer that held the one before last, so that saving the same keys over and over makes next to no garbage.
    readonly Dictionary<string, Held> held = [];

    public enum Condition { Sound, Restored, Lost, Unreadable }

    enum Reading { Read, Missing, Damaged, Unreadable }

    public OrderedDictionary<string, JsonElement> Values { get; private set; } = [];

    public string Name => name;
    public bool HasDraft => drafted is not null;

    string BackupPath { get; } = $"{folder}/{name}.json.bak";
    string DraftPath { get; } = $"{folder}/{name}.json.tmp";

    /// <summary>
    /// Reads the file, or failing that its backup. Having neither is sound: nothing has been saved yet.
    /// One that cannot be read is left alone, and this run plays without it.
    /// </summary>
    public Condition Load()
    {
        var due = isDraftDue ? TryLoad(DraftPath) : Reading.Missing;
        if (due == Reading.Read) stored = Array.Empty<byte>();
        if (due is Reading.Read or Reading.Unreadable) return Settle(due);
        if (!files.HasFile(path) && !files.HasFile(BackupPath)) return Condition.Sound;
        var reading = TryLoad(path);
        if (reading is Reading.Read or Reading.Unreadable) return Settle(reading);
        var restoring = TryLoad(BackupPath);
        if (restoring == Reading.Unreadable) return Settle(restoring);
        if (restoring != Reading.Read) return Condition.Lost;
        log.Warning($"{path} was restored from its backup.");
        stored = Array.Empty<byte>();
        return Condition.Restored;

        Condition Settle(Reading reading)
        {
            isUnreadable = reading == Reading.Unreadable;
            return isUnreadable ? Condition.Unreadable : Condition.Sound;
        }
    }

    /// <summary>Sets a value from its encoding.</summary>
    public void Set(string key, ReadOnlySpan<byte> encoded)
    {
        if (Values.TryGetValue(key, out var current) && JsonMarshal.GetRawUtf8Value(current).SequenceEqual(encoded)) return;
        if (!held.TryGetValue(key, out var value)) held[key] = value = new Held();
        Values[key] = value.Take(encoded);
    }

    /// <summary>Makes room for a value like this one before it is first set, and counts it towards the file.</summary>
    public void Reserve(string key, ReadOnlySpan<byte> encoded)
    {
        if (!held.TryGetValue(key, out var value)) held[key] = value = new Held();
        value.Rehearse(encoded);
        // A file is written a level deeper than its values, and grows as the game goes on.
        reserved += 2 * (encoded.Length + key.Length);
    }

    /// <summary>Makes room for all that has been reserved in both of the buffers that drafts take turns in.</summary>
    public void ReserveDraft()
    {
        if (spare.Length < reserved) spare = new byte[reserved];
        if (MemoryMarshal.TryGetArray(stored, out var storedIn) && storedIn.Array!.Length < reserved)
        {
            var roomier = new byte[reserved];
            stored.CopyTo(roomier);
            stored = roomier.AsMemory(0, stored.Length);
        }
        reserved = 0;
    }

    /// <summary>Settles what the next draft will hold, so that the values may change while it is written. There is none if the file holds them.</summary>
    public void Encode()
    {
        var bytes = SaveJson.EncodeInPlace(Values);
        drafted = null;
        if (isUnreadable || bytes.SequenceEqual(stored.Span)) return;
        if (spare.Length < bytes.Length) spare = new byte[bytes.Length + bytes.Length / 4];
        bytes.CopyTo(spare);
        drafted = spare.AsMemory(0, bytes.Length);
    }

    public void Draft()
    {
        if (drafted is { } bytes) files.Write(DraftPath, bytes);
    }

    public void Commit()
    {
        if (drafted is not { } bytes) return;
        PutDraftInPlace();
        spare = MemoryMarshal.TryGetArray(stored, out var old) ? old.Array! : [];
        (stored, drafted) = (bytes, null);
    }

    /// <summary>After a failed save, when it is no longer known what the disk holds: the next save writes the file whatever it holds.</summary>
    public void ForgetStored() => stored = Array.Empty<byte>();

    /// <summary>Also for the draft of an earlier run, if it is known to be whole.</summary>
    public void PutDraftInPlace()
    {
        if (!files.HasFile(DraftPath)) return;
        if (files.HasFile(path)) files.Replace(DraftPath, path, BackupPath);
        else files.Move(DraftPath, path);
    }

    /// <summary>Keeps the file as it was found, before saving writes over what could not be read. False if it has been kept already.</summary>
    public bool KeepCopy()
    {
        if (found is not { } bytes) return false;
        found = null;
        var aside = FreeNameBeside(path);
        log.Warning($"A copy of {path} is kept as {aside}.");
        Attempt(() => files.Write(aside, bytes));
        return true;
    }

    /// <summary>
    /// Takes this value from the backup, and with it any that has turned into another kind of thing:
    /// by the time that somebody asks for those, the backup will have been saved over.
    /// </summary>
    public bool MendFromBackup(string key)
    {
        backup ??= ReadBackup();
        foreach (var (each, former) in backup)
        {
            if (Values.TryGetValue(each, out var value) && (each == key || KindOf(value) != KindOf(former))) Values[each] = former;
        }
        return backup.ContainsKey(key);

        static JsonValueKind KindOf(JsonElement value) => value.ValueKind == JsonValueKind.False ? JsonValueKind.True : value.ValueKind;
    }

    /// <summary>Gives back the room that an uncommitted draft took.</summary>
    public void DiscardDraft() => files.Delete(DraftPath);

    /// <summary>Whether the disk holds the file or a backup to stand in for it.</summary>
    public bool IsOnDisk => files.HasFile(path) || files.HasFile(BackupPath);

    /// <summary>Deletes the file and all that was kept beside it: its backup, its draft and the copies set aside.</summary>
    public void Delete()
    {
        (stored, found, backup, Values) = (Array.Empty<byte>(), null, null, []);
        var (place, own) = (path[..path.LastIndexOf('/')], path[(path.LastIndexOf('/') + 1)..]);
        IReadOnlyList<string> entries = [];
        Attempt(() => entries = files.Entries(place));
        foreach (var entry in entries)
        {
            if (entry.StartsWith(own, StringComparison.Ordinal) && KeptBeside().IsMatch(entry.AsSpan(own.Length))) Attempt(() => files.Delete($"{place}/{entry}"));
        }
    }

    Reading TryLoad(string source)
    {
        if (!files.HasFile(source)) return Reading.Missing;
        byte[] bytes;
        try
        {
            bytes = ReadPatiently(files, source);
        }
        catch (Exception error) when (error is FileNotFoundException or DirectoryNotFoundException)
        {
            return Reading.Missing;
        }
        catch (Exception error) when (FileFault.Is(error))
        {
            log.Error($"{source} cannot be read, and is left as it is: {error.Message}");
            return Reading.Unreadable;
        }
        try
        {
            var values = SaveJson.Decode(bytes);
            (stored, found, Values) = (SaveJson.Encode(values), bytes, values);
            return Reading.Read;
        }
        catch (JsonException error)
        {
            var aside = FreeNameBeside(source);
            log.Warning($"{source} is damaged and is set aside as {aside}: {error.Message}");
            Attempt(() => files.Move(source, aside));
            return Reading.Damaged;
        }
    }

    /// <summary>A read that fails is tried again for a moment: another program may be holding the file only briefly.</summary>
    public static byte[] ReadPatiently(IFileSystem files, string source)
    {
        for (var attempt = 1; ; attempt++)
        {
            try
            {
                return files.Read(source);
            }
            catch (Exception error) when (FileFault.Is(error) && error is not (FileNotFoundException or DirectoryNotFoundException) && attempt < ReadAttempts)
            {
                Thread.Sleep(ReadPause);
            }
        }
    }

    OrderedDictionary<string, JsonElement> ReadBackup()
    {
        try
        {
            return SaveJson.Decode(files.Read(BackupPath));
        }
        catch (Exception error) when (error is JsonException || FileFault.Is(error))
        {
            return [];
        }
    }

    /// <summary>A value saved under one key, and the buffer that its next one will be read from.</summary>
    sealed class Held
    {
        JsonDocument? document;
        byte[] inUse = [], spare = [];

        /// <summary>
        /// For a value that has yet to be set: reads it once into buffers with room to grow, and keeps it nowhere else. When it is
        /// set, what this reading took is given back for the new one.
        /// </summary>
        public void Rehearse(ReadOnlySpan<byte> encoded)
        {
            if (document is not null) return;
            var room = encoded.Length + encoded.Length / 2;
            (inUse, spare) = (new byte[room], new byte[room]);
            Take(encoded);
        }

        public JsonElement Take(ReadOnlySpan<byte> encoded)
        {
            if (spare.Length < encoded.Length) spare = new byte[Math.Max(encoded.Length, 2 * spare.Length)];
            encoded.CopyTo(spare);
            // The one before goes first, so that the new one is read into the room that it gives back.
            document?.Dispose();
            document = JsonDocument.Parse(spare.AsMemory(0, encoded.Length));
            (inUse, spare) = (spare, inUse);
            return document.RootElement;
        }
    }

    string FreeNameBeside(string source) =>
        Enumerable.Range(1, int.MaxValue).Select(number => $"{source}.damaged-{number}").First(free => !files.HasFile(free));

    // The endings that this file's backup, draft and set-aside copies add to its name.
    [GeneratedRegex(@"^(\.bak|\.tmp)?(\.damaged-[0-9]+)?\z")]
    private static partial Regex KeptBeside();

    void Attempt(Action tidy)
    {
        try
        {
            tidy();
        }
        catch (Exception error) when (FileFault.Is(error))
        {
            log.Warning($"{path}: {error.Message}");
        }
    }
}
