using Orvane.Game.Services;

namespace Orvane.Game.Town;

/// <summary>One map of the town: its ground, the objects on it, and what a new day does to them.</summary>
public sealed partial class TownMapManager(TownMapData data, IReadOnlyDictionary<string, TileLayer> layers) : Behaviour
{
    public TownMapData Data => data;
    public MapPlan Plan => data.Plan;
    public bool IsFarm => data.IsFarm;
    public bool IsIndoors => data.Room is not null;

    /// <summary>All that the map covers, in the world.</summary>
    public Rect Bounds { get; } = Rect.Between(data.Origin + data.Plan.Bounds.Min, data.Origin + data.Plan.Bounds.Max + new Int2(1, 1));

    /// <summary>Its children are saved with the map, and cleared when its resources grow back.</summary>
    public required Node SaveObjectRoot { get; init; }

    /// <summary>The parent of what never changes.</summary>
    public required Node Scenery { get; init; }

    /// <summary>The cells that nobody can ever stand in.</summary>
    public required IReadOnlySet<Int2> Walls { get; init; }

    public required NavigationGrid PathGraph { get; init; }

    public required IReadOnlyList<NaturalResourceGenerator> NaturalResourceGenerators { get; init; }

    public TownIndoor? _TownIndoor => Node.Find<TownIndoor>();

    /// <summary>The shops. They are saved by their places in this list.</summary>
    public List<SaveObjectClass> NPCHouses { get; } = [];

    public List<TrashCan> TrashCans { get; } = [];

    /// <summary>Soil that can be dug.</summary>
    public TileLayer? 土地Tilemap { get; } = layers.GetValueOrDefault("soil");

    public TileLayer? 土地Tilemap_挖开 { get; } = layers.GetValueOrDefault("dug");
    public TileLayer? 土地Tilemap_潮湿 { get; } = layers.GetValueOrDefault("damp");

    /// <summary>The other layers that the player changes, saved under their nodes' names.</summary>
    public IReadOnlyList<TileLayer> OtherTileMaps { get; } = layers.TryGetValue("fence", out var fence) ? [fence] : [];

    public TileLayer? Layer(string name) => layers.GetValueOrDefault(name);

    /// <summary>Where in the world the plan places things of this kind, or those of them with this name.</summary>
    public IEnumerable<Vector2> Points(string kind, string? name = null) =>
        Plan.All(kind).Where(placed => name is null || placed.Details.Contains(name)).Select(placed => Node.Position + placed.Position);

    /// <summary>The middle of the cell that holds a point of the world.</summary>
    public Vector2 CellCentreAt(Vector2 world) => Node.Position + Int2.Floor(world - Node.Position).Centre();

    public bool IsWallAt(Vector2 world) => Walls.Contains(Int2.Floor(world - Node.Position));

    /// <summary>The name of the topmost layer that shows at a point of the world: "grass", "path", "planks" and so on.</summary>
    public string? GroundAt(Vector2 world)
    {
        for (var i = Plan.Layers.Count - 1; i >= 0; i--)
        {
            var layer = layers[Plan.Layers[i].Name];
            if (layer.IsEnabled && !layer.TileSet.IsStanding && layer.Has(layer.CellAt(world))) return Plan.Layers[i].Name;
        }
        return null;
    }

    /// <summary>The daily tick, all at once.</summary>
    public void NewDay()
    {
        foreach (var _ in NewDaySteps()) { }
    }

    /// <summary>
    /// The daily tick, in steps that each say how many things they have cleared, grown or woken. Objects come before the soil, so
    /// that a crop grows on what was watered yesterday.
    /// </summary>
    public IEnumerable<int> NewDaySteps()
    {
        var isNewSeason = TownGameManager.instance.Day.X == 1;
        List<NaturalResourceGenerator> regrowing = [.. NaturalResourceGenerators.Where(generator => isNewSeason || generator.IsDaily)];
        foreach (var done in Regrow(regrowing)) yield return done;
        foreach (var saved in SavedObjects())
        {
            Log.Guard(static each => each.NewDay(), saved);
            yield return 1;
        }
        foreach (var house in NPCHouses)
        {
            Log.Guard(static each => each.NewDay(), house);
            yield return 1;
        }
        if (data.AutoWatering || TownGameManager.instance.Weathers[1] == 天气类型.下雨) WaterDugSoil();
        else 土地Tilemap_潮湿?.Clear();
        TrashCans.ForEach(can => can.NextDay());
        yield return 1;
    }

    public void OneclickWatering()
    {
        WaterDugSoil();
        AndroidProcessData.ToastStringShow("一键浇水");
    }

    /// <summary>The objects that the map saves, in their order, in a new list or in one that the caller keeps for each save.</summary>
    List<SaveObjectClass> SavedObjects(List<SaveObjectClass>? into = null)
    {
        into ??= [];
        into.Clear();
        foreach (var child in SaveObjectRoot.Children)
        {
            if (child.IsAlive && child.Find<SaveObjectClass>() is { } saved) into.Add(saved);
        }
        return into;
    }

    IEnumerable<int> Regrow(IReadOnlyList<NaturalResourceGenerator> generators)
    {
        if (generators.Count == 0) yield break;
        for (var children = SaveObjectRoot.Children; children.Count > 0;)
        {
            children[^1].DestroyNow();
            yield return 1;
        }
        foreach (var generator in generators)
        {
            foreach (var done in generator.Regrow()) yield return done;
        }
    }

    void WaterDugSoil() => 土地Tilemap_挖开?.Cells().ForEach(cell => 土地Tilemap_潮湿?.Set(cell));
}
