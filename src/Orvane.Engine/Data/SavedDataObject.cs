namespace Orvane.Engine.Data;

/// <summary>An entry whose copies are kept in the runtime save, each as one record.</summary>
public abstract class SavedDataObject<TRecord> : RuntimeDataObject where TRecord : class
{
    // Every save writes it for every entry, and the entry's id is settled once its content has been read. The authored entry is
    // shared by every game in the process, so the pair is one object, read and replaced whole.
    Tuple<string, string>? extrasKey;

    string ExtrasKey => extrasKey is { } known && ReferenceEquals(known.Item1, guid) ? known.Item2 : (extrasKey = new(guid, $"{guid}/extras")).Item2;

    public abstract TRecord GetSerializedData();

    public abstract void SetSerializedData(TRecord record);

    // Most entries have no extras, and every save says so for each of them.
    static readonly List<TRecord> NoRecords = [];

    internal override void SaveCopies(RuntimeLibrary library, SaveStore store, string file)
    {
        store.Save(guid, library.CopyOf(this).GetSerializedData(), file);
        var extras = library.ExtrasOf(this);
        store.Save(ExtrasKey, extras.Count == 0 ? NoRecords : extras.ConvertAll(extra => extra.GetSerializedData()), file);
    }

    internal override void LoadCopies(RuntimeLibrary library, SaveStore store, string file)
    {
        if (store.TryLoad<TRecord>(guid, file, out var record)) library.CopyOf(this).SetSerializedData(record);
        if (!store.TryLoad<List<TRecord>>(ExtrasKey, file, out var extras)) return;
        foreach (var extra in extras) library.AddExtra(this).SetSerializedData(extra);
    }
}
