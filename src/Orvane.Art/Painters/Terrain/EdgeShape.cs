namespace Orvane.Art;

/// <summary>The outline that a patch of tiles takes: for every arrangement of neighbours, how far inside it each pixel of a cell lies.</summary>
sealed class EdgeShape
{
    /// <summary>The depth of a pixel with no edge near it.</summary>
    public const float Deepest = Brush.CellPixels;

    const int Side = Brush.CellPixels;
    const float CornerCut = 1.5f;

    readonly Lazy<(float Depth, float Facing)[]>[] tables;

    EdgeShape(Func<Neighbours, Vector2, float> depthAt) =>
        tables = [.. Enumerable.Range(0, 1 << 9).Select(bits => new Lazy<(float, float)[]>(() => Tabulate(new Neighbours(bits), depthAt)))];

    /// <summary>Flowing: corners are rounded and steps become slopes, partly in the cells next door.</summary>
    public static EdgeShape Natural { get; } = new(BlurredDepth);

    /// <summary>Keeps to its cells.</summary>
    public static EdgeShape Square { get; } = new(SquareDepth);

    public (float Depth, float Facing)[] For(Neighbours neighbours) => tables[neighbours.Bits].Value;

    static (float, float)[] Tabulate(Neighbours neighbours, Func<Neighbours, Vector2, float> depthAt) =>
    [
        .. Enumerable.Range(0, Side * Side).Select(index =>
        {
            if (neighbours.IsSurrounded) return (Deepest, 0);
            // In cells from the middle of this one, y up like the neighbours.
            var point = new Int2(index % Side, Side - 1 - index / Side).Centre() / Side - new Vector2(0.5f);
            var halfPixel = new Vector2(0, 0.5f / Side);
            return (depthAt(neighbours, point), depthAt(neighbours, point - halfPixel) - depthAt(neighbours, point + halfPixel));
        }),
    ];

    /// <summary>Blurs the cells with a quadratic spline, then turns the blur back into the distance that gives it at a straight edge.</summary>
    static float BlurredDepth(Neighbours neighbours, Vector2 point)
    {
        var cover = 0f;
        for (var y = -1; y <= 1; y++)
        {
            for (var x = -1; x <= 1; x++) cover += neighbours.Has(x, y) ? Weight(x, point.X) * Weight(y, point.Y) : 0;
        }
        cover = Math.Clamp(cover, 0, 1);
        return Side * (cover < 0.5f ? MathF.Sqrt(2 * cover) - 1 : 1 - MathF.Sqrt(2 * (1 - cover)));

        static float Weight(int step, float place) => step == 0 ? 0.75f - place * place : MathF.Pow(0.5f + step * place, 2) / 2;
    }

    static float SquareDepth(Neighbours neighbours, Vector2 point)
    {
        // Outside, only the drop below an edge is measured: that is where shadows fall.
        if (!neighbours.Has(0, 0)) return neighbours.Above ? (point.Y - 0.5f) * Side : -Deepest;
        var depth = Deepest;
        for (var y = -1; y <= 1; y++)
        {
            for (var x = -1; x <= 1; x++)
            {
                var (across, up) = ((0.5f - x * point.X) * Side * Math.Abs(x), (0.5f - y * point.Y) * Side * Math.Abs(y));
                if (!neighbours.Has(x, y)) depth = MathF.Min(depth, float.Hypot(across, up));
                var isCorner = x * y != 0 && !neighbours.Has(x, 0) && !neighbours.Has(0, y);
                if (isCorner) depth = MathF.Min(depth, (across + up) / MathF.Sqrt(2) - CornerCut);
            }
        }
        return depth;
    }
}
