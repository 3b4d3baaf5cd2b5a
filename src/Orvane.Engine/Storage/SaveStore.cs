using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace Orvane.Engine.Storage;

/// <summary>
/// Typed values by key, in named files of one folder. What is saved during a frame is sent to the disk together when the frame ends.
/// Make saved records positional record classes: one that lacks a field is then refused rather than half filled.
/// </summary>
public sealed class SaveStore
{
    const string RestoredLine = "存档损坏，已从备份恢复。";
    const string LostLine = "部分存档损坏，无法恢复。";
    const string UnreadableLine = "有存档无法读取，本次游戏不会改写它。";
    const float RetrySeconds = 5;

    readonly Runtime runtime;
    readonly IFileSystem files;
    readonly string folder;
    readonly SaveCommit commit;
    readonly Func<string, bool> isDraftDue;
    readonly Dictionary<string, SaveFile> opened = [];
    readonly List<SaveFile> unwritten = [];

    // While a write is under way, only its thread touches these files on the disk.
    (Task Job, List<SaveFile> Files)? writing;

    // Set for as long as writes are failing.
    double? retryAt;

    bool isRehearsing;

    public SaveStore(Runtime runtime, IFileSystem files, string folder)
    {
        (this.runtime, this.files, this.folder) = (runtime, files, folder);
        commit = new SaveCommit(files, folder, runtime.Log);
        isDraftDue = commit.FinishInterrupted();
        runtime.FrameEnded += WriteIfDue;
    }

    /// <summary>Raised with a line for the player when a save is damaged or cannot be written.</summary>
    public event Action<string>? Troubled;

    /// <summary>Whether anything has been saved in this file, even if it has yet to reach the disk.</summary>
    public bool Has(string fileName) =>
        unwritten.Exists(file => file.Name == fileName) || writing?.Files.Exists(file => file.Name == fileName) == true
        || new SaveFile(files, folder, fileName, runtime.Log).IsOnDisk;

    public void Save<T>(string key, T value, string fileName)
    {
        var file = Open(fileName);
        var encoded = SaveJson.Write(value);
        if (isRehearsing)
        {
            file.Reserve(key, encoded.Span);
            return;
        }
        file.Set(key, encoded.Span);
        MarkUnwritten(file);
    }

    /// <summary>
    /// Goes through a save and keeps none of it: each value is encoded and thrown away. The first save of a run is
    /// the first to run the code that makes and writes its records, and takes several times as long as the next.
    /// The buffers that the values and files will be kept in are made now too, rather than by the first saves in play.
    /// </summary>
    public void Rehearse(Action save)
    {
        isRehearsing = true;
        try
        {
            save();
        }
        finally
        {
            isRehearsing = false;
            // A file being written is the writing thread's until it is done.
            FinishWriting();
            foreach (var file in opened.Values) file.ReserveDraft();
        }
    }

    /// <summary>False when there is none. A list comes without its unreadable records; a value lost whole, from the backup.</summary>
    public bool TryLoad<T>(string key, string fileName, [MaybeNullWhen(false)] out T value)
    {
        var loaded = Load(Open(fileName), key, typeof(T));
        value = loaded is null ? default : (T)loaded;
        return loaded is not null;
    }

    /// <summary>
    /// A list of which only the first records are read, however many the file holds: those beyond are never looked at, so that a
    /// save swollen far past what the game makes loads as quickly as one that it made. The count is of all that the file holds.
    /// </summary>
    public bool TryLoadFirst<T>(string key, string fileName, int most, [MaybeNullWhen(false)] out List<T> records, out int count)
    {
        var file = Open(fileName);
        count = file.Values.TryGetValue(key, out var element) && element.ValueKind == JsonValueKind.Array ? element.GetArrayLength() : 0;
        records = (List<T>?)Load(file, key, typeof(List<T>), most);
        return records is not null;
    }

    /// <summary>Lets its owner make sense of a file. If that logs a complaint, a copy of the file is kept before it is saved over.</summary>
    public void Interpret(string fileName, Action load)
    {
        var (file, complaints) = (Open(fileName), runtime.Log.Complaints);
        load();
        if (runtime.Log.Complaints > complaints) KeepDamaged(file, LostLine);
    }

    /// <summary>Writes the changed files and waits for them. After a failure the old ones stand and the changes are kept for another try.</summary>
    public bool Flush()
    {
        FinishWriting();
        StartWriting();
        FinishWriting();
        return retryAt is null;
    }

    /// <summary>Deletes one file and its backup, and forgets what was waiting to be written to it.</summary>
    public void Delete(string fileName)
    {
        FinishWriting();
        var file = Open(fileName);
        unwritten.Remove(file);
        file.Delete();
    }

    /// <summary>
    /// Deletes these files with all that is kept beside them, then the folders that are left empty, and forgets what was waiting
    /// to be written. Whatever else the folder holds was put there by the player, and stays.
    /// </summary>
    public void DeleteAll(IReadOnlyCollection<string> fileNames)
    {
        FinishWriting();
        opened.Clear();
        unwritten.Clear();
        retryAt = null;
        foreach (var fileName in fileNames) new SaveFile(files, folder, fileName, runtime.Log).Delete();
        try
        {
            commit.Abandon();
            var subfolders = fileNames.SelectMany(FoldersAbove).Distinct().OrderByDescending(path => path.Count(step => step == '/'));
            foreach (var emptied in subfolders.Append(folder).Where(path => files.Entries(path).Count == 0)) files.DeleteFolder(emptied);
        }
        catch (Exception error) when (FileFault.Is(error))
        {
            runtime.Log.Warning($"The save folder could not be tidied: {error.Message}");
        }
        if (fileNames.FirstOrDefault(Has) is { } kept) Report($"The saves could not be deleted, {kept} among them.", "无法删除存档。");

        IEnumerable<string> FoldersAbove(string fileName) =>
            fileName.Select((step, at) => step == '/' ? $"{folder}/{fileName[..at]}" : null).OfType<string>();
    }

    void WriteIfDue()
    {
        if (writing is null && unwritten.Count > 0 && runtime.Time.RealNow >= (retryAt ?? 0)) StartWriting();
        if (writing is { Job.IsCompleted: true }) FinishWriting();
    }

    void StartWriting()
    {
        List<SaveFile> changed = [.. unwritten];
        unwritten.Clear();
        foreach (var file in changed) file.Encode();
        var job = new Task(() => commit.Write(changed));
        if (files.IsSlow) job.Start(TaskScheduler.Default);
        else job.RunSynchronously(TaskScheduler.Default);
        writing = (job, changed);
    }

    void FinishWriting()
    {
        if (writing is not var (job, changed)) return;
        writing = null;
        try
        {
            job.GetAwaiter().GetResult();
            retryAt = null;
        }
        catch (Exception error) when (FileFault.Is(error))
        {
            changed.ForEach(MarkUnwritten);
            if (retryAt is null) Report($"The game could not be saved: {error.Message}", "存档失败，请检查存储空间。之前的存档仍然保留。");
            retryAt = runtime.Time.RealNow + RetrySeconds;
        }
    }

    SaveFile Open(string fileName)
    {
        if (opened.TryGetValue(fileName, out var file)) return file;
        file = opened[fileName] = new SaveFile(files, folder, fileName, runtime.Log, isDraftDue(fileName));
        switch (file.Load())
        {
            case SaveFile.Condition.Restored:
                MarkUnwritten(file);
                Troubled?.Invoke(RestoredLine);
                break;
            case SaveFile.Condition.Lost:
                Report($"{fileName} has no readable backup and starts afresh.", LostLine);
                break;
            case SaveFile.Condition.Unreadable:
                Report($"{fileName} cannot be read, and this run will not write it.", UnreadableLine);
                break;
        }
        return file;
    }

    void MarkUnwritten(SaveFile file)
    {
        if (!unwritten.Contains(file)) unwritten.Add(file);
    }

    object? Load(SaveFile file, string key, Type type, int most = int.MaxValue)
    {
        if (!file.Values.TryGetValue(key, out var element)) return null;
        var complaints = runtime.Log.Complaints;
        var value = Read(element, type, $"'{key}' of {file.Name}", most);
        if (runtime.Log.Complaints == complaints) return value;

        FinishWriting();
        var isInBackup = value is null or IList { Count: 0 } && file.MendFromBackup(key);
        var restored = isInBackup ? Read(file.Values[key], type, $"'{key}' in the backup of {file.Name}", most) : null;
        KeepDamaged(file, restored is null ? LostLine : RestoredLine);
        if ((restored ?? value) is null) file.Values.Remove(key);
        MarkUnwritten(file);
        return restored ?? value;
    }

    void KeepDamaged(SaveFile file, string playerLine)
    {
        if (file.KeepCopy()) Troubled?.Invoke(playerLine);
    }

    object? Read(JsonElement element, Type type, string place, int most = int.MaxValue)
    {
        var isList = element.ValueKind == JsonValueKind.Array && type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>);
        var value = isList ? ReadRecords(element, type, place, most) : SaveJson.ToValue(element, type);
        if (value is null) runtime.Log.Warning($"Skipped {place}, which is not a {type.Name}: {element.GetRawText()}");
        return value;
    }

    IList ReadRecords(JsonElement array, Type listType, string place, int most)
    {
        var records = (IList)Activator.CreateInstance(listType)!;
        foreach (var element in array.EnumerateArray().Take(most))
        {
            if (Read(element, listType.GenericTypeArguments[0], $"a record in {place}") is { } record) records.Add(record);
        }
        return records;
    }

    void Report(string logLine, string playerLine)
    {
        runtime.Log.Error(logLine);
        Troubled?.Invoke(playerLine);
    }
}
