namespace Orvane.Engine.Tiles;

public sealed record LayerPlan(string Name, string TileSetName, IReadOnlyList<(Int2 Cell, int Tile)> Tiles, ContentLine Line)
{
    /// <summary>The layer's tile set in a variant, such as a season, or the plain one if it has no variants.</summary>
    public TileSet TileSetIn(string variant)
    {
        var art = Runtime.Current.Art;
        return art.TryGet<TileSet>($"{TileSetName}/{variant}", out var set) || art.TryGet(TileSetName, out set)
            ? set
            : throw Line.Fault($"there is no tile set named '{TileSetName}'.");
    }

    internal TileLayer Build(Node parent, string variant, TileLayer? bed, CellBounds horizon)
    {
        var set = TileSetIn(variant);
        if (Tiles.Any(entry => entry.Tile >= set.Count)) throw Line.Fault($"'{TileSetName}' has only {set.Count} tiles.");
        var layer = parent.Child(Name).Add(new TileLayer(set, bed) { Horizon = horizon });
        foreach (var (cell, tile) in Tiles) layer.Set(cell, tile);
        return layer;
    }
}
