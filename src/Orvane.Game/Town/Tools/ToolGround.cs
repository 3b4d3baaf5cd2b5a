using Orvane.Game.Common;

namespace Orvane.Game.Town;

/// <summary>Makes a map's layers something that tools can find and work.</summary>
static class ToolGround
{
    public static void Build(TownMapManager map)
    {
        var data = map.Runtime.Data;
        TileMapCollider.Build(map, TileMapCollider.Land, map.Layer("farm_area"));
        TileMapCollider.Build(map, TileMapCollider.DugSoil, map.土地Tilemap, map.土地Tilemap_挖开);
        TileMapCollider.Build(map, TileMapCollider.DampSoil, map.土地Tilemap, map.土地Tilemap_潮湿);
        TileMapCollider.Build(map, TileMapCollider.Pond, map.Layer("water"));
        foreach (var well in map.Points("structure/well")) AddWell(map, well);
        if (map.Layer(HandItem_Fence.TileMapName) is { } fences) fences.Node.Add(new GetTileItem(fences, data.Get<FenceItem>("fence")));
        foreach (var water in data.All<FishingWater>().Where(water => water.Map == map.Data)) RodMap.Build(map, water);
    }

    /// <summary>The watering can is filled at a well as it is at a pond.</summary>
    static void AddWell(TownMapManager map, Vector2 foot)
    {
        var node = map.Scenery.Child("Well", map.Scenery.ToLocal(foot));
        node.Add(new BoxCollider(new Vector2(2, 1.6f), new Vector2(0, 0.45f)) { Layer = Layers.Ground, IsTrigger = true });
        node.Add(new TileMapCollider(TileMapCollider.Pond, null, map));
    }
}
