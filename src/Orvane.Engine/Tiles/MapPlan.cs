namespace Orvane.Engine.Tiles;

/// <summary>A map as it was authored: tile layers, bottom first, and the things placed on it. content/maps/README.md has the format.</summary>
public sealed record MapPlan(string Path, CellBounds Bounds, IReadOnlyList<LayerPlan> Layers, IReadOnlyList<MapObject> Objects)
{
    public static MapPlan Load(ContentFolder content, string path) => Parse(path, content.Read(path));

    public static MapPlan Parse(string path, string text) => new MapReader(path).Read(text);

    public IEnumerable<MapObject> All(string kind) => Objects.Where(placed => placed.Kind == kind);

    /// <summary>Where the one thing of this kind is: a door, a starting point.</summary>
    public Vector2 Point(string kind) => All(kind).ToList() is [var only]
        ? only.Position
        : throw new ContentException($"content/{Path}: there must be exactly one '{kind}'.");

    /// <summary>Adds a child for each layer, named after it. The flat ones are drawn as one, by the lowest.</summary>
    /// <param name="variant">Tile sets that come in variants, such as "grass/spring", are taken in this one.</param>
    public Dictionary<string, TileLayer> BuildLayers(Node parent, string variant)
    {
        Dictionary<string, TileLayer> layers = [];
        TileLayer? bed = null;
        foreach (var plan in Layers)
        {
            var layer = layers[plan.Name] = plan.Build(parent, variant, bed, Bounds);
            if (!layer.TileSet.IsStanding) bed = layer;
        }
        return layers;
    }
}
