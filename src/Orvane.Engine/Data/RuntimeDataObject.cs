namespace Orvane.Engine.Data;

/// <summary>An entry with state of its own. The authored one is only a pattern: play happens on the copies in a <see cref="RuntimeLibrary"/>.</summary>
public abstract class RuntimeDataObject : DataObject
{
    public bool isRuntimeInstance => Library is not null;

    /// <summary>The library that holds this copy; null on the authored entry.</summary>
    protected RuntimeLibrary? Library { get; private set; }

    /// <summary>Called on a new copy, which until now shares every list with its pattern.</summary>
    protected virtual void OnStart() { }

    internal RuntimeDataObject CopyInto(RuntimeLibrary library)
    {
        var copy = (RuntimeDataObject)MemberwiseClone();
        copy.Library = library;
        copy.OnStart();
        return copy;
    }

    internal virtual void SaveCopies(RuntimeLibrary library, SaveStore store, string file) { }

    internal virtual void LoadCopies(RuntimeLibrary library, SaveStore store, string file) { }
}
