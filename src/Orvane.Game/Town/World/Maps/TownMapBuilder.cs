using Orvane.Game.Common;

namespace Orvane.Game.Town;

/// <summary>Lays out a map's ground, and stands its scenery on it.</summary>
static class TownMapBuilder
{
    // A layer named so only marks an area, and is never drawn.
    const string AreaSuffix = "_area";

    // How far a footprint reaches in front of the picture's foot.
    const float Toe = 0.15f;

    public static TownMapManager Build(Node parent, TownMapData data)
    {
        var node = parent.Child(data.title, data.Origin);
        var layers = data.Plan.BuildSeasonalLayers(node);
        foreach (var (name, layer) in layers) layer.IsEnabled = !name.EndsWith(AreaSuffix, StringComparison.Ordinal);
        var walls = SolidCells(data.Plan);
        node.Child("Walls").Add(new CellCollider(walls.Contains) { Layer = Layers.Obstacle });
        var saved = node.Child("SaveObjects");
        var map = node.Add(new TownMapManager(data, layers)
        {
            SaveObjectRoot = saved,
            Walls = walls,
            Scenery = node.Child("Scenery"),
            PathGraph = node.Add(new NavigationGrid(data.Plan.Bounds, Layers.Obstacle)),
            NaturalResourceGenerators = [.. data.Generators.Select(Generator)],
        });
        if (data.Room is { } fittings) node.Add(new TownIndoor([TownRoom.Build(map, fittings)]));
        return map;

        NaturalResourceGenerator Generator(ResourceRules rules) =>
            node.Add(new NaturalResourceGenerator(rules, [.. rules.Tilemaps.Select(name => layers[name])], saved));
    }

    /// <summary>The picture that the line names; with "flat", it lies on the ground and is walked over.</summary>
    public static Node AddScenery(TownMapManager map, MapObject placed) => placed.Details.Contains("flat")
        ? map.Scenery.AddSprite(Sprites.Get(placed.Kind), placed.Position, SortingLayer.Floor).Node
        : AddScenery(map, placed.Kind, placed.Position);

    /// <summary>Stands a picture on the map, as solid as its footprint says.</summary>
    public static Node AddScenery(TownMapManager map, string name, Vector2 position)
    {
        var node = map.Scenery.Child(name, position);
        var look = node.AddScenery(name).Node;
        var rules = map.Runtime.Data.Sheet<TownRules>();
        if (rules.FootprintOf(name) is { } size) node.AddSolid(size, new Vector2(0, size.Y / 2 - Toe));
        if (rules.LandmarkOf(name) is { } kind) node.Add(new Landmark(look, kind));
        return node;
    }

    /// <summary>The cells of solid layers that no bridge leads over, and a ring round the whole map.</summary>
    static HashSet<Int2> SolidCells(MapPlan plan)
    {
        var rules = Runtime.Current.Data.Sheet<TownRules>();
        var one = new Int2(1, 1);
        var ring = new CellBounds(plan.Bounds.Min - one, plan.Bounds.Max + one).Cells().Where(cell => plan.Bounds.Clamp(cell) != cell);
        return [.. CellsOf(rules.SolidLayers).Except(CellsOf(rules.BridgeLayers)), .. ring];

        IEnumerable<Int2> CellsOf(IReadOnlyList<string> names) =>
            plan.Layers.Where(layer => names.Contains(layer.Name)).SelectMany(layer => layer.Tiles).Select(tile => tile.Cell);
    }
}
