namespace Orvane.Engine.Rendering;

/// <summary>Makes everything drawn on and below its node sort as one thing; their own orders count only among themselves.</summary>
public sealed class SortingGroup : Sorted
{
    protected override void OnEnable() => Node.SortingGroup = this;

    protected override void OnDisable() => Node.SortingGroup = null;

    protected internal override void CopyTo(Node node) => node.Add(new SortingGroup { Layer = Layer, Order = Order });
}
