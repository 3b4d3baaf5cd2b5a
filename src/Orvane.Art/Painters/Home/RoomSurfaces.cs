namespace Orvane.Art;

/// <summary>Makes a tile set of each floor, wall and ceiling that is drawn. Its skins, NAME/0, NAME/1 and so on, are its tiles.</summary>
static class RoomSurfaces
{
    public static void Register(ArtCatalog art)
    {
        AddSets(art, "floor", skin => new PatternBrush(skin));
        AddSets(art, "wall", skin => new TrimmedBrush(skin));
        AddSets(art, "ceiling", skin => new TrimmedBrush(skin));
    }

    static void AddSets(ArtCatalog art, string folder, Func<Sprite, FlatBrush> brushOf)
    {
        var drawn = art.SpriteNames.Where(name => name.StartsWith(folder + "/", StringComparison.Ordinal));
        foreach (var skins in drawn.GroupBy(name => name[..name.LastIndexOf('/')]))
        {
            art.Add(skins.Key, () => new TileSet(skins.Select((_, tile) => brushOf(art.Sprite($"{skins.Key}/{tile}")))));
        }
    }
}
