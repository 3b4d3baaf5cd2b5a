using Orvane.Game.Common;

namespace Orvane.Game.Town;

// The file in which a map keeps its objects, its shops' offers, its soil and its fences.
public sealed partial class TownMapManager
{
    // Filled afresh at each save, which encodes them at once and keeps none of them.
    readonly List<SaveObjectClass> saving = [];
    readonly List<SaveObjectStruct> records = [], shops = [];

    public string FileName => data.FileName;

    static Growth PresentGrowth => new(TownGameManager.instance.Year, TownGameManager.instance.Season);

    /// <summary>The calendar moves on while the player is on a farm, where no morning ticks the town's maps.</summary>
    bool HasMissedASeason => SaveManager.Load<Growth>(SaveKeys.GrownIn, FileName, out var growth) && growth != PresentGrowth;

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
        records.Clear();
        foreach (var saved in SavedObjects(saving)) records.Add(saved.GetSaveData());
        SaveManager.Save(SaveKeys.SaveObjects, records, FileName);
        shops.Clear();
        foreach (var house in NPCHouses) shops.Add(house.GetSaveData());
        SaveManager.Save(SaveKeys.NPCHouses, shops, FileName);
        if (土地Tilemap_挖开 is { } dug) SaveManager.Save(SaveKeys.LandPits, CellsOf(dug), FileName);
        if (土地Tilemap_潮湿 is { } damp) SaveManager.Save(SaveKeys.LandDampPits, CellsOf(damp), FileName);
    }

    /// <summary>What the file lacks stays as it was authored, and a map not saved this season is stocked with resources.</summary>
    public void Load()
    {
        if (SaveLimits.TryLoadAtMost<SaveObjectStruct>(SaveKeys.SaveObjects, FileName, CellCount, "objects", out var records)) LoadObjects(records);
        if (records is null || HasMissedASeason)
        {
            foreach (var _ in Regrow(NaturalResourceGenerators)) { }
        }
        foreach (var (index, record) in Saved<SaveObjectStruct>(SaveKeys.NPCHouses, "shops").Index())
        {
            if (index < NPCHouses.Count && record.ResourceName == NPCHouses[index].Node.Name) Log.Guard(NPCHouses[index].LoadSaveData, record.ResourceInfo);
            else SaveLimits.LeftOut(FileName, $"the shop '{record.ResourceName}'", $"the map has no such shop in place {index}");
        }
        LoadSoil(SaveKeys.LandPits, 土地Tilemap_挖开, 土地Tilemap);
        LoadSoil(SaveKeys.LandDampPits, 土地Tilemap_潮湿, 土地Tilemap_挖开);
        foreach (var (name, cells) in Saved<TilesPos>(SaveKeys.OtherTileMaps, "layers"))
        {
            if (OtherTileMaps.FirstOrDefault(layer => layer.Node.Name == name) is { } named) OnTheMap(cells, name).ForEach(cell => named.Set(cell));
            else SaveLimits.LeftOut(FileName, $"the layer '{name}'", "the map has none of that name");
        }
        _TownIndoor?.Load(FileName);
    }

    static List<Vector2> CellsOf(TileLayer layer) => layer.Cells().ConvertAll(cell => (Vector2)cell);

    /// <summary>No more than there are cells on the map: nothing that it saves can be more.</summary>
    List<T> Saved<T>(string key, string what) => SaveLimits.AtMost<T>(key, FileName, CellCount, what);

    int CellCount => (Plan.Bounds.Max.X - Plan.Bounds.Min.X + 1) * (Plan.Bounds.Max.Y - Plan.Bounds.Min.Y + 1);

    void LoadObjects(List<SaveObjectStruct> records)
    {
        SaveObjectRoot.DestroyChildren();
        foreach (var record in records) Log.Guard(LoadObject, record);
    }

    void LoadObject(SaveObjectStruct record)
    {
        var what = $"'{record.ResourceName}' at {record.PesourceLocation}";
        if (!((Rect)Plan.Bounds).Contains(record.PesourceLocation))
        {
            SaveLimits.LeftOut(FileName, what, "it lies off the map");
            return;
        }
        var node = Runtime.Templates.Find(SaveObjectClass.TemplateFolder + record.ResourceName)?.Create(SaveObjectRoot, record.PesourceLocation);
        if (node?.Find<SaveObjectClass>() is { } saved) saved.LoadSaveData(record.ResourceInfo);
        else
        {
            node?.DestroyNow();
            SaveLimits.LeftOut(FileName, what, "no such thing is placed on a map");
        }
    }

    /// <summary>A cell comes back only where the layer beneath still holds a tile.</summary>
    void LoadSoil(string key, TileLayer? layer, TileLayer? beneath)
    {
        if (layer is null || beneath is null) return;
        OnTheMap(Saved<Vector2>(key, $"cells of {key}"), key).Where(beneath.Has).ToList().ForEach(cell => layer.Set(cell));
    }

    List<Int2> OnTheMap(List<Vector2> cells, string what)
    {
        var (on, off) = (new List<Int2>(cells.Count), 0);
        foreach (var cell in cells)
        {
            if (Plan.Bounds.Clamp(Int2.Floor(cell)) == Int2.Floor(cell)) on.Add(Int2.Floor(cell));
            else off++;
        }
        if (off > 0) SaveLimits.LeftOut(FileName, $"{off} cells of {what}", "they lie off the map");
        return on;
    }

    /// <summary>The season to which a map's resources belong.</summary>
    internal sealed record Growth(int Year, Seasons Season);
}
