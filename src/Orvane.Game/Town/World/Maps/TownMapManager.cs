using Orvane.Game.Common;
using Orvane.Game.Services;

namespace Orvane.Game.Town;

/// <summary>One map of the town: its ground, the objects on it, and the file that they are saved in.</summary>
public sealed class TownMapManager(TownMapData data, IReadOnlyDictionary<string, TileLayer> layers) : Behaviour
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

    public string FileName => $"Map/{data.SaveName}";

    static Growth PresentGrowth => new(TownGameManager.instance.Year, TownGameManager.instance.Season);

    /// <summary>The calendar moves on while the player is on a farm, where no morning ticks the town's maps.</summary>
    bool HasMissedASeason => SaveManager.Load<Growth>(SaveKeys.GrownIn, FileName, out var growth) && growth != PresentGrowth;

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

    public void Save()
    {
        SaveObjectsMap();
        var others = OtherTileMaps.Select(layer => new TilesPos(layer.Node.Name, CellsOf(layer)));
        SaveManager.Save(SaveKeys.OtherTileMaps, others.ToList(), FileName);
        _TownIndoor?.Save(FileName);
        if (NaturalResourceGenerators.Count > 0) SaveManager.Save(SaveKeys.GrownIn, PresentGrowth, FileName);
    }

    /// <summary>Saves the objects, the shops and the soil alone.</summary>
    public void SaveObjectsMap()
    {
        SaveManager.Save(SaveKeys.SaveObjects, SavedObjects().ConvertAll(saved => saved.GetSaveData()), FileName);
        SaveManager.Save(SaveKeys.NPCHouses, NPCHouses.ConvertAll(house => house.GetSaveData()), FileName);
        if (土地Tilemap_挖开 is { } dug) SaveManager.Save(SaveKeys.LandPits, CellsOf(dug), FileName);
        if (土地Tilemap_潮湿 is { } damp) SaveManager.Save(SaveKeys.LandDampPits, CellsOf(damp), FileName);
    }

    /// <summary>What the file lacks stays as it was authored, and a map not saved this season is stocked with resources.</summary>
    public void Load()
    {
        if (SaveManager.Load<List<SaveObjectStruct>>(SaveKeys.SaveObjects, FileName, out var records)) LoadObjects(records);
        if (records is null || HasMissedASeason) Regrow(NaturalResourceGenerators);
        foreach (var (house, record) in NPCHouses.Zip(Saved<SaveObjectStruct>(SaveKeys.NPCHouses)))
        {
            if (record.ResourceName == house.Node.Name) Log.Guard(house.LoadSaveData, record.ResourceInfo);
        }
        LoadSoil(SaveKeys.LandPits, 土地Tilemap_挖开, 土地Tilemap);
        LoadSoil(SaveKeys.LandDampPits, 土地Tilemap_潮湿, 土地Tilemap_挖开);
        foreach (var (name, cells) in Saved<TilesPos>(SaveKeys.OtherTileMaps))
        {
            var named = OtherTileMaps.FirstOrDefault(layer => layer.Node.Name == name);
            cells.ForEach(cell => named?.Set(Int2.Floor(cell)));
        }
        _TownIndoor?.Load(FileName);
    }

    /// <summary>The daily tick. Objects come before the soil, so that a crop grows on what was watered yesterday.</summary>
    public void NewDay()
    {
        var isNewSeason = TownGameManager.instance.Day.X == 1;
        Regrow([.. NaturalResourceGenerators.Where(generator => isNewSeason || generator.IsDaily)]);
        foreach (var saved in SavedObjects().Concat(NPCHouses)) Log.Guard(static each => each.NewDay(), saved);
        if (data.AutoWatering || TownGameManager.instance.Weathers[1] == 天气类型.下雨) WaterDugSoil();
        else 土地Tilemap_潮湿?.Clear();
        TrashCans.ForEach(can => can.NextDay());
    }

    public void OneclickWatering()
    {
        WaterDugSoil();
        AndroidProcessData.ToastStringShow("一键浇水");
    }

    static List<Vector2> CellsOf(TileLayer layer) => layer.Cells().ConvertAll(cell => (Vector2)cell);

    List<T> Saved<T>(string key) => SaveManager.LoadOr<List<T>>(key, FileName, []);

    List<SaveObjectClass> SavedObjects() =>
        [.. SaveObjectRoot.Children.Where(child => child.IsAlive).Select(child => child.Find<SaveObjectClass>()).OfType<SaveObjectClass>()];

    void Regrow(IReadOnlyList<NaturalResourceGenerator> generators)
    {
        if (generators.Count > 0) SaveObjectRoot.DestroyChildren();
        foreach (var generator in generators) generator.InitialGeneratedResource();
    }

    void LoadObjects(List<SaveObjectStruct> records)
    {
        SaveObjectRoot.DestroyChildren();
        foreach (var record in records) Log.Guard(LoadObject, record);
    }

    void LoadObject(SaveObjectStruct record)
    {
        var template = Runtime.Templates.Find(SaveObjectClass.TemplateFolder + record.ResourceName);
        var node = template?.Create(SaveObjectRoot, record.PesourceLocation);
        if (node?.Find<SaveObjectClass>() is { } saved) saved.LoadSaveData(record.ResourceInfo);
        else node?.DestroyNow();
    }

    /// <summary>A cell comes back only where the layer beneath still holds a tile.</summary>
    void LoadSoil(string key, TileLayer? layer, TileLayer? beneath)
    {
        if (layer is null || beneath is null) return;
        foreach (var cell in Saved<Vector2>(key).Select(Int2.Floor).Where(beneath.Has)) layer.Set(cell);
    }

    void WaterDugSoil() => 土地Tilemap_挖开?.Cells().ForEach(cell => 土地Tilemap_潮湿?.Set(cell));

    /// <summary>The season to which a map's resources belong.</summary>
    sealed record Growth(int Year, Seasons Season);
}
