namespace Orvane.Engine.Tiles;

/// <summary>Keeps a child node in the middle of every cell that holds a tile: a fence post's own collider, say.</summary>
public sealed class TileObjects(TileLayer layer, Action<Node> furnish) : Behaviour
{
    readonly Dictionary<Int2, Node> objects = [];

    protected override void OnCreate()
    {
        layer.Changed.Listen(Follow, this);
        layer.Cells().ForEach(Follow);
    }

    void Follow(Int2 cell)
    {
        if (objects.Remove(cell, out var gone)) gone.Destroy();
        if (layer.Has(cell)) furnish(objects[cell] = Node.Child("Tile", Node.ToLocal(layer.CentreOf(cell))));
    }
}
