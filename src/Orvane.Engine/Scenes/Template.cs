namespace Orvane.Engine.Scenes;

/// <summary>A recipe for an object that can be made any number of times.</summary>
/// <param name="Path">The resource path by which saves and content name it.</param>
/// <param name="Build">Fills a new node, which already stands in its place.</param>
public sealed record Template(string Path, Action<Node> Build)
{
    public Node Create(Node parent, Vector2 localPosition = default)
    {
        var node = parent.Child(Path[(Path.LastIndexOf('/') + 1)..], localPosition);
        Build(node);
        return node;
    }

    public Node CreateAt(Node parent, Vector2 worldPosition) => Create(parent, parent.ToLocal(worldPosition));
}
