namespace Orvane.Art;

/// <summary>Ground whose colour is worked out pixel by pixel, with small drawings strewn over it.</summary>
abstract class GroundBrush(EdgeShape shape) : FlatBrush
{
    const int Side = CellPixels;

    // Nothing is painted further outside a patch than this.
    const float Fringe = -7;

    public override bool Spills => shape == EdgeShape.Natural;

    /// <summary>Tufts, flowers and pebbles, each smaller than a cell. One listed twice is twice as common.</summary>
    public IReadOnlyList<Canvas> Litter { get; init; } = [];

    public float LitterChance { get; init; } = 0.3f;

    /// <summary>Flowers that grow in beds here and there, each bed of two kinds that are neighbours in this list.</summary>
    public IReadOnlyList<Canvas> Beds { get; init; } = [];

    /// <summary>How far snow has blown in over the edge, in pixels.</summary>
    public float Drift { get; init; }

    public sealed override void Paint(Span<Pixel> pixels, Int2 cell, Neighbours neighbours, int frame)
    {
        var edge = shape.For(neighbours);
        for (var i = 0; i < pixels.Length; i++)
        {
            var spot = new Spot(cell.X * Side + i % Side, i / Side - (cell.Y + 1) * Side, edge[i].Depth, edge[i].Facing, frame);
            if (spot.Depth > Fringe && (Drift == 0 || spot.Ragged(Drift) > Drift)) pixels[i] = ColourAt(spot);
        }
        if (neighbours.IsSurrounded && (BedAt(cell) ?? LitterAt(cell)) is { } piece) Strew(pixels, cell, piece);
    }

    protected abstract Pixel ColourAt(Spot spot);

    Canvas? BedAt(Int2 cell) =>
        Beds.Count > 0 && Noise.Smooth(cell.X / 2.5f, cell.Y / 2.5f, 8) > 0.68f && Noise.At(cell.X, cell.Y, 9) < 0.7f
            ? Beds[(Noise.Hash(cell.X >> 2, cell.Y >> 2, 10) % Beds.Count + Noise.Hash(cell.X, cell.Y, 11) % 2) % Beds.Count]
            : null;

    // In drifts, with bare stretches between them.
    Canvas? LitterAt(Int2 cell) =>
        Litter.Count > 0 && Noise.At(cell.X, cell.Y, 3) < LitterChance * 2 * Noise.Smooth(cell.X / 4f, cell.Y / 4f, 4)
            ? Litter[Noise.Hash(cell.X, cell.Y, 5) % Litter.Count]
            : null;

    static void Strew(Span<Pixel> pixels, Int2 cell, Canvas piece)
    {
        int left = Noise.Hash(cell.X, cell.Y, 6) % (Side + 1 - piece.Width), top = Noise.Hash(cell.X, cell.Y, 7) % (Side + 1 - piece.Height);
        for (var y = 0; y < piece.Height; y++)
        {
            var row = pixels.Slice((top + y) * Side + left, piece.Width);
            for (var x = 0; x < row.Length; x++) row[x] = piece[x, y].Over(row[x]);
        }
    }
}
