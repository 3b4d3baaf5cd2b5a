using Orvane.Game.Common;

namespace Orvane.Game.Town;

/// <summary>A layer of solid tiles that the axe can clear, and the item that each gives back.</summary>
public sealed class GetTileItem(TileLayer layer, InventoryItem item) : Behaviour
{
    // The seams that this leaves in a fence are far narrower than anyone who might slip through.
    static readonly Vector2 PostSize = new(0.8f);

    public TileLayer TileMap => layer;
    public InventoryItem TileItem => item;

    protected override void OnCreate() =>
        Node.Add(new TileObjects(layer, tile => tile.Add(new BoxCollider(PostSize) { Layer = Layers.Obstacle })));
}
