namespace Orvane.Engine.Tiles;

/// <summary>What one flat layer paints in one cell.</summary>
readonly record struct Stroke(FlatBrush Brush, Neighbours Neighbours)
{
    public const int SquarePixels = Tiles.Brush.CellPixels * Tiles.Brush.CellPixels;

    /// <summary>That of the cell's own tile, or failing that of one beside it which spills over.</summary>
    public static Stroke? At(TileLayer layer, Int2 cell)
    {
        if (layer.TileAt(cell) is { } own) return new Stroke((FlatBrush)layer.TileSet[own], layer.NeighboursOf(cell, own));
        if (layer.Horizon is { } horizon && horizon.Clamp(cell) != cell) return null;
        for (var i = 0; i < 9; i++)
        {
            if (layer.TileAt(cell + new Int2(i % 3 - 1, i / 3 - 1)) is { } near && layer.TileSet[near] is FlatBrush { Spills: true } brush)
            {
                return new Stroke(brush, layer.NeighboursOf(cell, near));
            }
        }
        return null;
    }

    /// <summary>Paints under what the square holds already, and says whether anything lower could still show through.</summary>
    public bool PaintUnder(Span<Pixel> square, Int2 cell, int frame)
    {
        Span<Pixel> own = stackalloc Pixel[SquarePixels];
        Brush.Paint(own, cell, Neighbours, frame % Brush.Frames);
        var hasGaps = false;
        for (var i = 0; i < square.Length; i++)
        {
            square[i] = square[i].Over(own[i]);
            hasGaps |= square[i].A < byte.MaxValue;
        }
        return hasGaps;
    }
}
