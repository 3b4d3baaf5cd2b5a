namespace Orvane.Engine.Rendering;

/// <summary>Makes everything drawn on and below its node sort as one thing; their own orders count only among themselves.</summary>
public sealed class SortingGroup : Sorted
{
    protected override void OnEnable()
    {
        Node.SortingGroup = this;
        Resort(Node);
    }

    protected override void OnDisable()
    {
        Node.SortingGroup = null;
        Resort(Node);
    }

    protected internal override void CopyTo(Node node) => node.Add(new SortingGroup { Layer = Layer, Order = Order });

    private protected override void OnSortingChanged()
    {
        if (IsRunning) Resort(Node);
    }

    /// <summary>Has every renderer on the node and below it find its place in the order again.</summary>
    static void Resort(Node node)
    {
        var behaviours = node.Behaviours;
        for (var i = 0; i < behaviours.Count; i++) (behaviours[i] as Renderer)?.MarkStale();
        var children = node.Children;
        for (var i = 0; i < children.Count; i++) Resort(children[i]);
    }
}
