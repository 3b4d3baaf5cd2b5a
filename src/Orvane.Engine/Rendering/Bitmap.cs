namespace Orvane.Engine.Rendering;

/// <summary>Pixels in memory, top row first. The window keeps a texture for each bitmap that it is asked to draw.</summary>
public sealed class Bitmap(int width, int height)
{
    readonly Lock gate = new();
    PixelArea? changed;

    public int Width { get; } = width;
    public int Height { get; private set; } = height;
    public Pixel[] Pixels { get; private set; } = new Pixel[width * height];
    public PixelArea Area => new(0, 0, Width, Height);

    /// <summary>Filter when scaling. Pixel art leaves this off; glyphs and glows turn it on.</summary>
    public bool IsSmooth { get; init; }

    /// <summary>A promise that nothing shows through it, which spares the window the blending.</summary>
    public bool IsOpaque { get; set; }

    public ref Pixel this[int x, int y] => ref Pixels[y * Width + x];

    /// <summary>
    /// Adds rows of <paramref name="fill"/> at the bottom, so that a page can start small and take memory, here and in its
    /// texture, only as it fills. What is drawn keeps its place. Only the thread that draws on the bitmap may call this.
    /// </summary>
    public void Grow(int height, Pixel fill = default)
    {
        if (height <= Height) return;
        // Cleared only below what is copied over: a grown page is a few megabytes, and it grows in play.
        var pixels = GC.AllocateUninitializedArray<Pixel>(Width * height);
        Pixels.CopyTo(pixels, 0);
        pixels.AsSpan(Pixels.Length).Fill(fill);
        // The larger array first: whoever reads the height in between finds every row of it there.
        Pixels = pixels;
        Height = height;
        MarkChanged(Area);
    }

    /// <summary>Call after writing pixels, so that the texture is brought up to date.</summary>
    public void MarkChanged(PixelArea area)
    {
        lock (gate) changed = changed?.Union(area) ?? area;
    }

    /// <summary>The area written since the last call, if any.</summary>
    public PixelArea? TakeChange()
    {
        lock (gate)
        {
            var area = changed;
            changed = null;
            return area;
        }
    }
}
