namespace Orvane.Art;

/// <summary>A picture being painted. Pixels count from the top left corner, and strokes that leave it are cut off.</summary>
public sealed class Canvas(int width, int height)
{
    // Most sprites are painted, packed and forgotten, a few a frame as things come into view: their pictures are given back here
    // and painted on again, rather than left for the collector. A few of each size are kept, for whichever thread paints next.
    const int KeptOfASize = 2, SizesKept = 64;
    static readonly Dictionary<(int Width, int Height), Stack<Canvas>> Spare = [];

    bool isLent;

    public Bitmap Bitmap { get; } = new(width, height);
    public int Width => Bitmap.Width;
    public int Height => Bitmap.Height;

    /// <summary>The point that stands on the object's position, from the top left corner. At first, the middle of the bottom edge.</summary>
    public Vector2 Pivot { get; set; } = FirstPivot(width, height);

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

    /// <summary>A clear picture that may have been painted before, to be handed back by <see cref="GiveBack"/> once it is done with.</summary>
    public static Canvas Lent(int width, int height)
    {
        Canvas? spare = null;
        lock (Spare)
        {
            if (Spare.TryGetValue((width, height), out var kept) && kept.Count > 0) spare = kept.Pop();
        }
        if (spare is null) return new Canvas(width, height) { isLent = true };
        Array.Clear(spare.Bitmap.Pixels);
        (spare.Pivot, spare.Border, spare.isLent) = (FirstPivot(width, height), default, true);
        return spare;
    }

    /// <summary>Keeps the picture for another painting if it was lent, and does nothing if not. It must not be used after.</summary>
    public void GiveBack()
    {
        lock (Spare)
        {
            if (!isLent) return;
            isLent = false;
            if (!Spare.TryGetValue((Width, Height), out var kept))
            {
                if (Spare.Count == SizesKept) return;
                Spare[(Width, Height)] = kept = new Stack<Canvas>(KeptOfASize);
            }
            if (kept.Count < KeptOfASize) kept.Push(this);
        }
    }

    static Vector2 FirstPivot(int width, int height) => new(width / 2, height);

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
    public Canvas Blit(Canvas picture, int left, int top) => Lay(picture, left, top, change: null);

    /// <summary>Lays another picture on this one with its pivot at the given point.</summary>
    public Canvas Place(Canvas picture, int x, int y) => Blit(picture, x - (int)picture.Pivot.X, y - (int)picture.Pivot.Y);

    /// <summary>Lays another picture on this one as <see cref="Place(Canvas, int, int)"/> does, each painted pixel changed on the way.</summary>
    public Canvas Place(Canvas picture, int x, int y, Func<Pixel, Pixel> change) =>
        Lay(picture, x - (int)picture.Pivot.X, y - (int)picture.Pivot.Y, change);

    // Pictures are laid on each other many times for every sprite, so this makes no function to paint with.
    Canvas Lay(Canvas picture, int left, int top, Func<Pixel, Pixel>? change)
    {
        for (var y = Math.Max(0, top); y < Math.Min(Height, top + picture.Height); y++)
        {
            for (var x = Math.Max(0, left); x < Math.Min(Width, left + picture.Width); x++)
            {
                var colour = picture.Bitmap[x - left, y - top];
                if (change is not null) colour = colour.IsClear ? default : change(colour);
                ref var below = ref Bitmap[x, y];
                below = colour.Over(below);
            }
        }
        return this;
    }

    public Canvas PivotAt(float x, float y)
    {
        Pivot = new Vector2(x, y);
        return this;
    }

    public Canvas Centred() => PivotAt(Width / 2, Height / 2);
}
