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
        if (map.Layer(HandItem_Fence.TileMapName) is { } fences) fences.Node.Add(new GetTileItem(fences, data.Get<FenceItem>("fence")));
        foreach (var water in data.All<FishingWater>().Where(water => water.Map == map.Data)) RodMap.Build(map, water);
    }
}
