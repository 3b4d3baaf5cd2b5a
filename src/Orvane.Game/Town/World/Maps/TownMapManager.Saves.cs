using Orvane.Game.Common;

namespace Orvane.Game.Town;

// The file in which a map keeps its objects, its shops' offers, its soil and its fences.
public sealed partial class TownMapManager
{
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

    static List<Vector2> CellsOf(TileLayer layer) => layer.Cells().ConvertAll(cell => (Vector2)cell);

    List<T> Saved<T>(string key) => SaveManager.LoadOr<List<T>>(key, FileName, []);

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

    /// <summary>The season to which a map's resources belong.</summary>
    internal sealed record Growth(int Year, Seasons Season);
}
