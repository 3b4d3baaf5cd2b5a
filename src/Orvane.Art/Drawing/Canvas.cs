namespace Orvane.Art;

/// <summary>A picture being painted. Pixels count from the top left corner, and strokes that leave it are cut off.</summary>
public sealed class Canvas(int width, int height)
{
    public Bitmap Bitmap { get; } = new(width, height);
    public int Width => Bitmap.Width;
    public int Height => Bitmap.Height;

    /// <summary>The point that stands on the object's position, from the top left corner. At first, the middle of the bottom edge.</summary>
    public Vector2 Pivot { get; set; } = new(width / 2, height);

    /// <summary>The rim of a nine-slice.</summary>
    public Insets Border { get; set; }

    /// <summary>Setting replaces the pixel, alpha and all; <see cref="Dot"/> and the shapes blend.</summary>
    public Pixel this[int x, int y]
    {
        get => Contains(x, y) ? Bitmap[x, y] : default;
        set
        {
            if (Contains(x, y)) Bitmap[x, y] = value;
        }
    }

    public bool Contains(int x, int y) => (uint)x < Width && (uint)y < Height;

    public bool IsPainted(int x, int y) => !this[x, y].IsClear;

    public Canvas Dot(int x, int y, Pixel colour)
    {
        if (Contains(x, y)) Bitmap[x, y] = colour.Over(Bitmap[x, y]);
        return this;
    }

    /// <summary>Lays on each pixel what the function gives for it; a clear result leaves the pixel alone.</summary>
    public Canvas Paint(Func<int, int, Pixel> colourAt) => Paint(0, 0, Width, Height, colourAt);

    public Canvas Paint(int left, int top, int width, int height, Func<int, int, Pixel> colourAt)
    {
        for (var y = Math.Max(0, top); y < Math.Min(Height, top + height); y++)
        {
            for (var x = Math.Max(0, left); x < Math.Min(Width, left + width); x++) Dot(x, y, colourAt(x, y));
        }
        return this;
    }

    /// <summary>Lays another picture on this one with its top left corner at the given pixel.</summary>
    public Canvas Blit(Canvas picture, int left, int top) =>
        Paint(left, top, picture.Width, picture.Height, (x, y) => picture[x - left, y - top]);

    /// <summary>Lays another picture on this one with its pivot at the given point.</summary>
    public Canvas Place(Canvas picture, int x, int y) => Blit(picture, x - (int)picture.Pivot.X, y - (int)picture.Pivot.Y);

    /// <summary>Lays another picture on this one as <see cref="Place(Canvas, int, int)"/> does, each painted pixel changed on the way.</summary>
    public Canvas Place(Canvas picture, int x, int y, Func<Pixel, Pixel> change)
    {
        var (left, top) = (x - (int)picture.Pivot.X, y - (int)picture.Pivot.Y);
        return Paint(left, top, picture.Width, picture.Height, (x, y) =>
            picture.IsPainted(x - left, y - top) ? change(picture[x - left, y - top]) : default);
    }

    public Canvas PivotAt(float x, float y)
    {
        Pivot = new Vector2(x, y);
        return this;
    }

    public Canvas Centred() => PivotAt(Width / 2, Height / 2);
}
