using Orvane.Game.Common;

namespace Orvane.Game.Town;

/// <summary>Marks ground that a tool's probe can find, and edits the tile layer that belongs to it.</summary>
public sealed class TileMapCollider(string tag, TileLayer? _Tilemap, TownMapManager map) : Behaviour
{
    /// <summary>Land on which things may be set down.</summary>
    public const string Land = "All";

    public const string DugSoil = "LandW";
    public const string DampSoil = "LandC";
    public const string Pond = "Pond";

    public string TielMapTag => tag;
    public TownMapManager _TownMapManager => map;

    /// <summary>Marks the cells of <paramref name="extent"/>, if the map has that layer.</summary>
    public static void Build(TownMapManager map, string tag, TileLayer? extent, TileLayer? edited = null)
    {
        if (extent is null) return;
        var node = extent.Node.Child(tag);
        node.Add(new CellCollider(extent.Has) { Layer = Layers.Ground, IsTrigger = true });
        node.Add(new TileMapCollider(tag, edited, map));
    }

    public void SetTile(Vector2 world) => _Tilemap?.Set(_Tilemap.CellAt(world));

    public void EraseTile(Vector2 world) => _Tilemap?.Erase(_Tilemap.CellAt(world));

    public bool CheckTile(Vector2 world) => _Tilemap?.Has(_Tilemap.CellAt(world)) == true;
}
