using YamlDotNet.RepresentationModel;

namespace Orvane.Engine.Data;

/// <summary>A value in a content file, which knows where it stands well enough to say so in a fault.</summary>
/// <param name="Entry">The keys that lead to it.</param>
sealed record ContentPlace(string File, string Entry, YamlNode Node)
{
    public string Line => $"content/{File}:{Node.Start.Line}";

    public string Text => (Node as YamlScalarNode)?.Value ?? throw Fault("a single value is expected here");

    /// <summary>Written as a bare ~.</summary>
    public bool IsNothing => Node is YamlScalarNode { Value: "~", Style: YamlDotNet.Core.ScalarStyle.Plain };

    /// <summary>The items of a list. Anything else stands for a list of one.</summary>
    public List<ContentPlace> Items() =>
        Node is YamlSequenceNode list ? [.. list.Select((item, index) => new ContentPlace(File, $"{Entry}[{index}]", item))] : [this];

    public List<(ContentPlace Key, ContentPlace Value)> Pairs() => Node is YamlMappingNode map
        ? [.. map.Select(pair => (this with { Node = pair.Key }, new ContentPlace(File, $"{Entry}/{pair.Key}".TrimStart('/'), pair.Value)))]
        : throw Fault("'key: value' pairs are expected here");

    public ContentException Fault(string problem) => new(Entry == "" ? $"{Line}: {problem}." : $"{Line}: {Entry}: {problem}.");
}
