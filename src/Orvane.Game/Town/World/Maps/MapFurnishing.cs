/*
 * Turns each object of a map's plan into nodes, choosing by its Kind. Add tries the table of
 * makers first, then the wild kinds in the data, and treats what is left as the name of a scenery
 * picture, unless it is a mark.
 */
using Orvane.Game.Common;
using Quillon.Inventory;

namespace Orvane.Game.Town;

/// <summary>Makes the things that a map's plan places. content/maps/README.md explains each kind.</summary>
static class MapFurnishing
{
    // Only places, which are looked up by whoever needs them.
    static readonly string[] Marks = ["start", "arrival", "point", "seat", "room", "window"];

    /// <summary>
    /// Residents are listed with the TownGameManager, but trash cans with the map itself.
    /// </summary>
    static readonly Dictionary<string, Action<TownMapManager, MapObject>> Makers = new()
    {
        ["exit"] = (map, placed) => MapSwitch.Build(map, placed),
        ["sign"] = Signs.AddWaymark,
        ["guide"] = Signs.AddGuide,
        ["cart"] = Signs.AddCart,
        ["shop"] = (map, placed) => Shopfronts.Build(map, placed),
        ["resident"] = (map, placed) => TownGameManager.instance._TownNpcInfoManager.TownNPCs.Add(TownNPC.Build(map, placed)),
        ["trash_can"] = (map, placed) => map.TrashCans.Add(TrashCan.Build(map.Scenery, placed.Position)),
        ["bed"] = (map, placed) => Bed.Prefab.Create(map.SaveObjectRoot, placed.Position),
        ["storehouse"] = StorehouseFurniture.Add,
        ["garden"] = AddGardenPlant,
        ["animal"] = (map, placed) => map.Scenery.AddAnimal(placed),
        ["block"] = AddBlock,
    };

    public static void Add(TownMapManager map, MapObject placed)
    {
        // The order decides: a maker hides a wild kind of the same name. A new kind that only
        // marks a place must be added to Marks, or it is looked up as a picture.
        if (Makers.TryGetValue(placed.Kind, out var make)) make(map, placed);
        else if (map.Runtime.Data.Find<WildKind>(placed.Kind) is { } wild) wild.Prefab.Create(map.SaveObjectRoot, placed.Position);
        else if (!Marks.Contains(placed.Kind)) TownMapBuilder.AddScenery(map, placed);
    }

    /// <summary>A crop in a resident's garden: always ripe, until the frost.</summary>
    static void AddGardenPlant(TownMapManager map, MapObject placed)
    {
        // The first detail names the crop and must be there: "carrot" gives the picture
        // "crop/carrot/4".
        var ripe = Sprites.Get($"crop/{placed.Details[0]}/4");
        var plant = map.Scenery.AddSprite(ripe, placed.Position);
        plant.Node.Add(new SeasonEventSpriteRenderer(plant, new BySeason<Sprite>(ripe, ripe, ripe, Sprites.Get("crop/withered"))));
    }

    static void AddBlock(TownMapManager map, MapObject placed) =>
        map.Scenery.Child("Block", placed.Position).Add(new BoxCollider(placed.Size) { Layer = Layers.Obstacle });
}
