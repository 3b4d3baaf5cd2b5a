using System.Collections.Concurrent;

namespace Orvane.Engine.Data;

/// <summary>All authored data objects, in the order of their files and lines. Safe to share between threads.</summary>
public sealed class DataLibrary(IReadOnlyList<DataObject> objects)
{
    readonly Dictionary<string, DataObject> byGuid = objects.ToDictionary(entry => entry.guid);
    readonly ConcurrentDictionary<Type, object> byType = [];

    // Built late: the library is made while its objects are still empty, so that they can be filled with references to each other.
    readonly Lazy<ILookup<string, DataObject>> byTitle = new(() => objects.ToLookup(entry => entry.title));

    /// <summary>For an id that may be unknown, such as one from a save.</summary>
    public T? Find<T>(string id) where T : DataObject => byGuid.GetValueOrDefault(id) as T;

    /// <summary>For an id that the program itself names.</summary>
    public T Get<T>(string id) where T : DataObject =>
        Find<T>(id) ?? throw new ContentException($"content: there is no {typeof(T).Name} '{id}'.");

    public T Sheet<T>() where T : DataSheet => Get<T>(typeof(T).Name);

    public T? FindByTitle<T>(string title) where T : DataObject => byTitle.Value[title].OfType<T>().FirstOrDefault();

    /// <summary>Every object of this type or one derived from it.</summary>
    public IReadOnlyList<T> All<T>() where T : DataObject =>
        (T[])byType.GetOrAdd(typeof(T), static (_, all) => all.OfType<T>().ToArray(), objects);
}
