namespace Orvane.Art;

/// <summary>New pictures made from a finished one, which is left as it was. The pivot stays on the same spot of the drawing.</summary>
public static class Finishes
{
    static readonly Int2[] Touching = [new(0, -1), new(-1, 0), new(1, 0), new(0, 1)];

    /// <summary>A block of the picture, which may reach beyond it.</summary>
    /// <param name="isLent">Makes it on a picture lent by <see cref="Canvas.Lent"/>, for a sprite that is packed and given back.</param>
    public static Canvas Cropped(this Canvas canvas, int left, int top, int width, int height, bool isLent = false)
    {
        var cropped = isLent ? Canvas.Lent(width, height) : new Canvas(width, height);
        (cropped.Pivot, cropped.Border) = (canvas.Pivot - new Vector2(left, top), canvas.Border);
        return cropped.Blit(canvas, -left, -top);
    }

    public static Canvas Padded(this Canvas canvas, int margin) =>
        canvas.Cropped(-margin, -margin, canvas.Width + 2 * margin, canvas.Height + 2 * margin);

    public static Canvas Mirrored(this Canvas canvas) => new Canvas(canvas.Width, canvas.Height)
    {
        Pivot = canvas.Pivot with { X = canvas.Width - canvas.Pivot.X },
        Border = canvas.Border with { Left = canvas.Border.Right, Right = canvas.Border.Left },
    }.Paint((x, y) => canvas[canvas.Width - 1 - x, y]);

    /// <summary>Turned clockwise about its pivot.</summary>
    public static Canvas Turned(this Canvas canvas, int quarters) => quarters % 4 == 0 ? canvas
        : new Canvas(canvas.Height, canvas.Width).PivotAt(canvas.Height - canvas.Pivot.Y, canvas.Pivot.X)
            .Paint((x, y) => canvas[y, canvas.Height - 1 - x]).Turned(quarters - 1);

    /// <summary>Without its empty margins. An empty picture becomes one clear pixel.</summary>
    /// <param name="isLent">Makes it on a picture lent by <see cref="Canvas.Lent"/>, for a sprite that is packed and given back.</param>
    public static Canvas Trimmed(this Canvas canvas, bool isLent = false)
    {
        int left = canvas.Width, top = canvas.Height, right = 0, bottom = 0;
        for (var y = 0; y < canvas.Height; y++)
        {
            for (var x = 0; x < canvas.Width; x++)
            {
                if (canvas.IsPainted(x, y)) (left, top, right, bottom) = (Math.Min(left, x), Math.Min(top, y), Math.Max(right, x), y);
            }
        }
        if (left > right) return isLent ? Canvas.Lent(1, 1) : new Canvas(1, 1);
        return canvas.Cropped(left, top, right - left + 1, bottom - top + 1, isLent);
    }

    /// <summary>With every painted pixel passed through a function.</summary>
    public static Canvas Mapped(this Canvas canvas, Func<Pixel, Pixel> change) =>
        new Canvas(canvas.Width, canvas.Height) { Pivot = canvas.Pivot, Border = canvas.Border }
            .Paint((x, y) => canvas.IsPainted(x, y) ? change(canvas[x, y]) : default);

    /// <summary>With one ramp's tones, and the outlines that go with them, swapped for another's.</summary>
    public static Canvas Recoloured(this Canvas canvas, Ramp from, Ramp to) => canvas.Mapped(Recolouring(from, to));

    /// <summary>What <see cref="Recoloured"/> does to each pixel, to be used as a picture is laid on another.</summary>
    public static Func<Pixel, Pixel> Recolouring(Ramp from, Ramp to)
    {
        Dictionary<Pixel, Pixel> swaps = [];
        for (var step = 0; step < from.Count; step++) (swaps[from[step]], swaps[from[step].Edge()]) = (to[step], to[step].Edge());
        return pixel => swaps.GetValueOrDefault(pixel, pixel);
    }

    /// <summary>One pixel larger on each side, with an edge in a dark tone of the colour that it touches.</summary>
    public static Canvas Outlined(this Canvas canvas) =>
        new Canvas(canvas.Width + 2, canvas.Height + 2) { Pivot = canvas.Pivot + Vector2.One, Border = canvas.Border }
            .Paint((x, y) => canvas.OutlinedAt(x - 1, y - 1));

    /// <summary>What <see cref="Outlined"/> shows at a pixel, counted as in this picture, with no new picture made.</summary>
    public static Pixel OutlinedAt(this Canvas canvas, int x, int y)
    {
        if (canvas.IsPainted(x, y)) return canvas[x, y];
        foreach (var side in Touching)
        {
            if (canvas[x + side.X, y + side.Y] is { A: byte.MaxValue } neighbour) return neighbour.Edge();
        }
        return canvas[x, y];
    }

    /// <summary>Standing on a ground shadow round its pivot, and grown to hold it. The shadow is as wide as the picture unless told.</summary>
    public static Canvas Shadowed(this Canvas canvas, int? width = null)
    {
        var shadow = new GroundShadow(new Int2(canvas.Width, canvas.Height), canvas.Pivot, width ?? canvas.Width);
        return shadow.Paint(new Canvas(shadow.Size.X, shadow.Size.Y)).Blit(canvas, -shadow.First.X, -shadow.First.Y);
    }

    /// <summary>
    /// Where <see cref="Shadowed"/> puts the shadow under a picture of a size, and how large it grows the picture: the first pixel
    /// counts from the picture's top left corner, and is never right of or below it.
    /// </summary>
    public readonly record struct GroundShadow
    {
        readonly Vector2 radii, centre;

        public GroundShadow(Int2 size, Vector2 pivot, int width)
        {
            (radii, centre, Pivot) = (new Vector2(width / 2f, 1.6f + width / 11f), pivot + new Vector2(0.5f, -0.5f), pivot);
            First = Int2.Floor(Vector2.Min(Vector2.Zero, centre - radii));
            Size = Int2.Floor(Vector2.Max((Vector2)size, centre + radii + Vector2.One)) - First;
        }

        public Vector2 Pivot { get; }
        public Int2 First { get; }
        public Int2 Size { get; }

        /// <summary>Sets the pivot of a clear picture of <see cref="Size"/> and lays the shadow on it.</summary>
        public Canvas Paint(Canvas picture) =>
            picture.PivotAt(Pivot.X - First.X, Pivot.Y - First.Y)
                .Ellipse(centre.X - First.X, centre.Y - First.Y, radii.X, radii.Y, Tones.Shadow);
    }

    /// <summary>Twice the size, with its stair-steps rounded off: a pixel's corner takes the colour that lies on both sides of it.</summary>
    public static Canvas Doubled(this Canvas canvas) => new Canvas(canvas.Width * 2, canvas.Height * 2) { Pivot = canvas.Pivot * 2 }.Paint((x, y) =>
    {
        var (column, row, across, down) = (x / 2, y / 2, x % 2 * 2 - 1, y % 2 * 2 - 1);
        var beside = canvas[column + across, row];
        var isCorner = beside == canvas[column, row + down] && beside != canvas[column - across, row] && beside != canvas[column, row - down];
        return isCorner ? beside : canvas[column, row];
    });

    /// <summary>Each pixel made a square of several.</summary>
    public static Canvas Enlarged(this Canvas canvas, int zoom) =>
        new Canvas(canvas.Width * zoom, canvas.Height * zoom) { Pivot = canvas.Pivot * zoom }.Paint((x, y) => canvas[x / zoom, y / zoom]);
}
