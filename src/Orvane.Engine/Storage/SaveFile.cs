using System.Text.Json;

namespace Orvane.Engine.Storage;

/// <summary>One save file: its values in memory, and the steps that put them on the disk without it ever holding half of them.</summary>
sealed class SaveFile(IFileSystem files, string path, Log log)
{
    byte[] stored = [];
    byte[]? drafted;

    public enum Condition { Sound, Restored, Lost }

    public OrderedDictionary<string, JsonElement> Values { get; private set; } = [];

    string BackupPath => path + ".bak";
    string DraftPath => path + ".tmp";

    /// <summary>Reads the file, or failing that its backup. Having neither is sound: nothing has been saved yet.</summary>
    public Condition Load()
    {
        if (!files.HasFile(path) && !files.HasFile(BackupPath)) return Condition.Sound;
        if (TryLoad(path)) return Condition.Sound;
        if (!TryLoad(BackupPath)) return Condition.Lost;
        log.Warning($"{path} was restored from its backup.");
        stored = [];
        return Condition.Restored;
    }

    /// <summary>Writes the values beside the file, unless the file holds them already.</summary>
    public void Draft()
    {
        var bytes = SaveJson.Encode(Values);
        drafted = bytes.SequenceEqual(stored) ? null : bytes;
        if (drafted is not null) files.Write(DraftPath, drafted);
    }

    public void Commit()
    {
        if (drafted is null) return;
        if (files.HasFile(path)) files.Replace(DraftPath, path, BackupPath);
        else files.Move(DraftPath, path);
        (stored, drafted) = (drafted, null);
    }

    /// <summary>Gives back the room that an uncommitted draft took.</summary>
    public void DiscardDraft()
    {
        drafted = null;
        Attempt(() => files.Delete(DraftPath));
    }

    public void Delete()
    {
        (stored, Values) = ([], []);
        Attempt(() => files.Delete(BackupPath));
        Attempt(() => files.Delete(path));
    }

    bool TryLoad(string source)
    {
        if (!files.HasFile(source)) return false;
        try
        {
            var values = SaveJson.Decode(files.Read(source));
            (stored, Values) = (SaveJson.Encode(values), values);
            return true;
        }
        catch (Exception error) when (error is JsonException || FileFault.Is(error))
        {
            var aside = Enumerable.Range(1, int.MaxValue).Select(number => $"{source}.damaged-{number}").First(name => !files.HasFile(name));
            log.Warning($"{source} cannot be read and is set aside as {aside}: {error.Message}");
            Attempt(() => files.Move(source, aside));
            return false;
        }
    }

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
