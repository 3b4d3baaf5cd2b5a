namespace Quillon.Logic;

/// <summary>A few authored steps. It starts at the first node and follows the output that each one chooses.</summary>
public sealed class LogicGraph : DataObject
{
    public required IReadOnlyList<LogicNode> nodes { get; init; }

    public void Execute()
    {
        for (var at = 0; at >= 0 && at < nodes.Count;) at = nodes[at].Next(nodes[at].Execute(this));
    }

    /// <summary>Nodes refer to objects of the scene by name.</summary>
    public Node Resolve(string name) => Runtime.Current.Scenes.Root.FindAll<Node>().Find(node => node.Name == name)
        ?? throw new InvalidOperationException($"'{guid}' needs an object named '{name}' in the scene.");

    public override string? FindFault() =>
        nodes.Index().Any(from => from.Item.outputs.Any(to => to != LogicNode.End && (to <= from.Index || to >= nodes.Count)))
            ? "an output leads to a later node, or is -1"
            : null;
}
