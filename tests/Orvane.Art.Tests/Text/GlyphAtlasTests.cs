/*
 * Checks how glyph bitmaps are packed onto a shared page and what that costs in memory. Key and
 * Coverage make a distinct key and a recognisable pattern from a seed, the atlas copies the
 * pattern onto its page, and the two Alphas overloads read source and copy back in the same row
 * order for comparison. One test fills most of a page and looks at its growth; the other counts
 * the bytes allocated while a page is partly filled.
 */
using SkiaSharp;

namespace Orvane.Art.Tests;

public class GlyphAtlasTests
{
    [Fact]
    public void A_page_takes_rows_only_as_they_fill_and_keeps_its_glyphs_as_it_grows()
    {
        var atlas = new GlyphAtlas();
        var first = atlas.Add(Key(0), Coverage(30, 40, seed: 0), default);
        var fewRows = first.Bitmap.Height;

        // Enough glyphs of 30 by 40 for some twenty rows of them: most of a page.
        var glyphs = Enumerable.Range(1, 600).Select(seed => (Seed: seed, Glyph: atlas.Add(Key(seed), Coverage(30, 40, seed), default))).ToList();

        // The bounds leave room for any step of growth: one glyph may take up to 256 rows, while
        // 601 glyphs at 34 to a row of 1024 pixels need 18 rows of 40, or 720.
        Assert.True(fewRows <= 256, $"One glyph took {fewRows} rows");
        Assert.Same(first.Bitmap, glyphs[0].Glyph.Bitmap);
        Assert.True(first.Bitmap.Height > 512, $"The page stopped at {first.Bitmap.Height} rows");
        Assert.Equal(first.Bitmap.Width * first.Bitmap.Height, first.Bitmap.Pixels.Length);
        foreach (var (seed, glyph) in glyphs.Prepend((0, first))) Assert.Equal(Alphas(Coverage(30, 40, seed)), Alphas(glyph));
        // Nothing has taken the change before this, so it must span the whole page and not just
        // the last glyph added.
        Assert.Equal(new PixelArea(0, 0, first.Bitmap.Width, first.Bitmap.Height), first.Bitmap.TakeChange());
    }

    [Fact]
    public void The_glyphs_of_a_town_fill_a_quarter_of_the_first_page_without_growing_it()
    {
        var atlas = new GlyphAtlas();
        var coverage = Coverage(30, 40, seed: 0);
        atlas.Add(Key(0), coverage, default);
        // Counting starts after the first glyph, which pays for making the page. Seeds 1 to 203
        // then bring the total to 204 glyphs, six rows of 34.
        var before = GC.GetAllocatedBytesForCurrentThread();
        // Six rows of glyphs of 30 by 40.
        for (var seed = 1; seed < 6 * 1024 / 30; seed++) atlas.Add(Key(seed), coverage, default);

        // Each glyph's record and its place in the index, but no page made again.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 64 * 1024);
    }

    static GlyphAtlas.Key Key(int seed) => new((char)('一' + seed), PixelSize: 24, IsBold: false, Outline: 0);

    /// <summary>
    /// The cast wraps past 255, so x 29, y 39 and seed 0 give 320, stored as 64. Rows are stepped
    /// by RowBytes because a bitmap's row may be longer than its width.
    /// </summary>
    static SKBitmap Coverage(int width, int height, int seed)
    {
        var coverage = new SKBitmap(new SKImageInfo(width, height, SKColorType.Alpha8));
        var alphas = coverage.GetPixelSpan();
        var stride = coverage.RowBytes;
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++) alphas[y * stride + x] = (byte)(x * 7 + y * 3 + seed * 11);
        }
        return coverage;
    }

    static byte[] Alphas(SKBitmap coverage) =>
        [.. Enumerable.Range(0, coverage.Height).SelectMany(y => Enumerable.Range(0, coverage.Width).Select(x => coverage.GetPixelSpan()[y * coverage.RowBytes + x]))];

    static byte[] Alphas(Glyph glyph) =>
        [.. Enumerable.Range(0, glyph.Area.Height).SelectMany(y => Enumerable.Range(0, glyph.Area.Width).Select(x => glyph.Bitmap[glyph.Area.X + x, glyph.Area.Y + y].A))];
}
