using System.Reflection;
using YamlDotNet.Core;
using YamlDotNet.RepresentationModel;

namespace Orvane.Engine.Data;

/// <summary>
/// Reads YAML content into typed objects; whatever is wrong becomes a <see cref="ContentException"/> naming file, line and entry.
/// Keys are the names of properties or record parameters, in any case. Art is named by its name, a template or a map by its path
/// and a data object by its id. A record may be a list of its values in order, <c>!Kind</c> picks a subclass and <c>~</c> is nothing.
/// </summary>
/// <param name="art">Not asked for until the files have been parsed, so it may be loading meanwhile.</param>
/// <param name="types">Where the classes that files name are to be found.</param>
public sealed class ContentReader(ContentFolder folder, Func<IArtLibrary> art, TemplateLibrary templates, Assembly types)
{
    const string LikeKey = "like";

    readonly ContentBinder binder = new(folder, art, templates, types);

    /// <summary>
    /// Reads the data objects in these folders, which may refer to each other in any order.
    /// An entry that says <c>like: other</c> starts from the other's values.
    /// </summary>
    /// <example><code>
    /// Crop:
    ///   radish: { title: 萝卜, gold: 10, seasons: [Spring, Autumn] }
    ///   turnip: { like: radish, title: 芜菁 }
    /// </code></example>
    public DataLibrary ReadLibrary(params string[] folders)
    {
        OrderedDictionary<string, Entry> entries = [];
        foreach (var entry in folders.SelectMany(name => folder.List(name, "*.yaml")).SelectMany(EntriesIn))
        {
            if (entries.TryGetValue(entry.Object.guid, out var first)) throw entry.Place.Fault($"this id is taken at {first.Place.Line}");
            entries.Add(entry.Object.guid, entry);
        }
        binder.Data = new DataLibrary([.. entries.Values.Select(entry => entry.Object)]);
        foreach (var entry in entries.Values) binder.Fill(entry.Object, entry.Place, PairsOf(entry, entries, []));
        binder.Check();
        return binder.Data;
    }

    static IEnumerable<(ContentPlace Key, ContentPlace Value)> PairsOf(
        Entry entry, OrderedDictionary<string, Entry> entries, HashSet<Entry> seen)
    {
        var pairs = entry.Place.Pairs();
        var like = pairs.Find(pair => pair.Key.Text == LikeKey).Value;
        if (like is null) return pairs;
        if (!seen.Add(entry)) throw like.Fault("these entries are like each other in a circle");
        var model = entries.GetValueOrDefault(like.Text) ?? throw like.Fault($"there is no entry named '{like.Text}'");
        return PairsOf(model, entries, seen).Concat(pairs.Where(pair => pair.Key.Text != LikeKey));
    }

    IEnumerable<Entry> EntriesIn(string path)
    {
        foreach (var (heading, section) in Parse(path).Pairs())
        {
            var type = binder.FindType(heading.Text, typeof(DataObject), heading);
            foreach (var (id, place) in type.IsAssignableTo(typeof(DataSheet)) ? [(heading, section)] : section.Pairs())
            {
                // Saved texts join ids with these, and write -1 for none.
                if (id.Text is "" or "-1" || id.Text.AsSpan().ContainsAny('/', '&')) throw id.Fault($"'{id.Text}' cannot be an id");
                var created = (DataObject)Activator.CreateInstance(type)!;
                created.guid = id.Text;
                yield return new Entry(created, place);
            }
        }
    }

    ContentPlace Parse(string path)
    {
        var parser = new Parser(new StringReader(folder.Read(path)));
        var stream = new YamlStream();
        try
        {
            stream.Load(parser);
        }
        catch (Exception error) when (error is YamlException or InvalidOperationException or ArgumentException)
        {
            // Some faults of syntax come without a place of their own.
            var line = (error as YamlException)?.Start.Line ?? parser.Current?.End.Line;
            throw new ContentException($"content/{path}:{line}: {error.Message}", error);
        }
        if (stream.Documents.Count > 1) throw new ContentPlace(path, "", stream.Documents[1].RootNode).Fault("a file holds one document");
        return new ContentPlace(path, "", stream.Documents.FirstOrDefault()?.RootNode ?? new YamlMappingNode());
    }

    sealed record Entry(DataObject Object, ContentPlace Place);
}
