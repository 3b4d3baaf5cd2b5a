namespace Orvane.Engine.Data;

/// <summary>
/// A scene's own copies of the entries that change in play: one of each, and any extras that its objects ask for.
/// They go with the scene, so whatever should last is written with <see cref="Save"/>.
/// </summary>
public sealed class RuntimeLibrary : Behaviour
{
    readonly OrderedDictionary<RuntimeDataObject, RuntimeDataObject> copies = [];
    readonly List<RuntimeDataObject> extras = [];

    /// <summary>That of the scene being played, which gets one when it first asks.</summary>
    public static RuntimeLibrary Current => Live.Find<RuntimeLibrary>() ?? Runtime.Current.Scenes.Root.Add(new RuntimeLibrary());

    public Signal BeforeLoading { get; } = new();

    /// <summary>Every copy has been handed its record.</summary>
    public Signal LoadingFinished { get; } = new();

    /// <summary>The scene's copy of an authored entry. A copy stands for itself.</summary>
    public T CopyOf<T>(T entry) where T : RuntimeDataObject => entry.isRuntimeInstance ? entry : (T)copies[entry];

    /// <summary>In the order of the authored entries, without the extras.</summary>
    public IEnumerable<T> All<T>() where T : RuntimeDataObject => copies.Values.OfType<T>();

    public T AddExtra<T>(T pattern) where T : RuntimeDataObject
    {
        extras.Add(pattern.CopyInto(this));
        return (T)extras[^1];
    }

    public void RemoveExtra(RuntimeDataObject extra) => extras.Remove(extra);

    public List<T> ExtrasOf<T>(T pattern) where T : RuntimeDataObject
    {
        List<T> found = [];
        foreach (var extra in extras)
        {
            if (extra is T kind && kind.guid == pattern.guid) found.Add(kind);
        }
        return found;
    }

    public void Save(string file)
    {
        foreach (var pattern in copies.Keys) pattern.SaveCopies(this, Runtime.Service<SaveStore>(), file);
    }

    /// <summary>A copy with no readable record stays as it is.</summary>
    public void Load(string file)
    {
        BeforeLoading.Raise();
        extras.Clear();
        foreach (var pattern in copies.Keys) pattern.LoadCopies(this, Runtime.Service<SaveStore>(), file);
        LoadingFinished.Raise();
    }

    protected override void OnCreate()
    {
        Live.Register(this);
        foreach (var pattern in Runtime.Data.All<RuntimeDataObject>()) copies.Add(pattern, pattern.CopyInto(this));
    }
}
