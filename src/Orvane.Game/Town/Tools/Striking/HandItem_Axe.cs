namespace Orvane.Game.Town;

/// <summary>Fells trees, and takes fences down without being any the worse for it.</summary>
public sealed class HandItem_Axe(CellCursor cursor) : StrikingTool(cursor, "砍伐")
{
    protected override bool Strike(Probe cell)
    {
        if (cell.Hits.Select(hit => hit.Node.Parent?.Find<GetTileItem>()).OfType<GetTileItem>().FirstOrDefault() is { } tiles) Clear(tiles);
        return base.Strike(cell);
    }

    void Clear(GetTileItem tiles)
    {
        DropItem.Drop(tiles.TileItem, 1, Target, Node.Position, "chopping");
        tiles.TileMap.Erase(tiles.TileMap.CellAt(Target));
        RefreshPaths();
        Stuff.Wood.Chip(Target);
        Sound("Wood");
    }
}
