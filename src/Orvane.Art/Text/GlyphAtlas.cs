using SkiaSharp;

namespace Orvane.Art;

/// <summary>Glyphs packed in rows on pages. Its owner does the locking.</summary>
sealed class GlyphAtlas
{
    const int PageSize = 1024;

    // A page starts this high and doubles as its rows fill: most games write a few hundred glyphs, a tenth of a page, but the
    // town's signs, curtains and dates fill a quarter of one within its first minute, and each doubling short of that left the
    // rows before it as garbage, a megabyte in a frame.
    const int FirstPageHeight = 256;

    // Dragging the window's edge asks for every text at every size, so the atlas starts afresh now and then.
    const int MostPages = 8;

    // White, so that filtering at a glyph's rim does not darken it.
    static readonly Pixel Blank = new(255, 255, 255, 0);

    readonly Dictionary<Key, Glyph> glyphs = [];
    Bitmap page = NewPage(PageSize);
    int pageCount = 1;
    Int2 pen;
    int rowHeight;

    public Glyph? Find(Key key) => glyphs.TryGetValue(key, out var glyph) ? glyph : null;

    public Glyph Add(Key key, SKBitmap coverage, Int2 offset)
    {
        var area = Reserve(coverage.Width, coverage.Height);
        var alphas = coverage.GetPixelSpan();
        var stride = coverage.RowBytes;
        for (var y = 0; y < area.Height; y++)
        {
            for (var x = 0; x < area.Width; x++) page[area.X + x, area.Y + y] = Blank with { A = alphas[y * stride + x] };
        }
        page.MarkChanged(area);
        return glyphs[key] = new Glyph(page, area, offset);
    }

    static Bitmap NewPage(int size)
    {
        var fresh = new Bitmap(size, Math.Min(size, FirstPageHeight)) { IsSmooth = true };
        Array.Fill(fresh.Pixels, Blank);
        return fresh;
    }

    PixelArea Reserve(int width, int height)
    {
        if (pen.X + width > page.Width) (pen, rowHeight) = (new Int2(0, pen.Y + rowHeight), 0);
        if (pen.Y + height > page.Width || width > page.Width) TurnPage(Math.Max(width, height));
        while (pen.Y + height > page.Height) page.Grow(Math.Min(2 * page.Height, page.Width), Blank);
        var area = new PixelArea(pen.X, pen.Y, width, height);
        pen += new Int2(width, 0);
        rowHeight = Math.Max(rowHeight, height);
        return area;
    }

    void TurnPage(int leastSize)
    {
        if (pageCount++ % MostPages == 0) glyphs.Clear();
        (page, pen, rowHeight) = (NewPage(Math.Max(PageSize, leastSize)), default, 0);
    }

    public readonly record struct Key(char Character, int PixelSize, bool IsBold, int Outline);
}
