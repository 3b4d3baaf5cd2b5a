namespace Orvane.Engine.Tiles;

/// <summary>Gives each row of a standing layer a renderer of its own, which sorts among people by where the row stands.</summary>
sealed class StandingView(TileLayer layer) : TileView
{
    readonly Dictionary<int, TileRow> rows = [];

    public override void InvalidateAround(Int2 cell)
    {
        if (!rows.TryGetValue(cell.Y, out var row))
        {
            var node = layer.Node.Child("Row", new Vector2(0, cell.Y + StandingBrush.Foot.Y));
            rows[cell.Y] = row = node.Add(new TileRow(layer, cell.Y) { Layer = layer.Layer, Order = layer.Order });
        }
        row.Include(cell.X);
        for (var y = cell.Y - 1; y <= cell.Y + 1; y++) rows.GetValueOrDefault(y)?.Invalidate();
    }

    public override void InvalidateAll()
    {
        foreach (var row in rows.Values) row.Invalidate();
    }
}
