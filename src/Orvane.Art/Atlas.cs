namespace Orvane.Art;

/// <summary>Packs pictures onto a large page as they are first needed, each as near the top as it will go.</summary>
sealed class Atlas
{
    // Each change of page within a frame is a separate call to the renderer, so the page grows rather than turn: the town and a
    // farm ridden to from it share pictures, crops and lamps, and on two pages the farm's depth-sorted world changed page at every
    // few quads. A page doubles, which keeps its texture coordinates exact. Packed tight, the town or a farm alone fits in the
    // first height, so that the page grows, if it must, only on the ride between them, behind the curtain.
    const int PageWidth = 2048, FirstPageHeight = 1024;

    // As tall as every desktop's graphics card takes a texture.
    const int MostPageHeight = 4096;

    // Each picture's rim is repeated once all round, so a sample that strays over the edge never finds a neighbour.
    const int Gutter = 1;

    readonly Lock gate = new();

    // The page's filled outline seen from below, left to right: runs of columns filled down to the same row. A picture goes
    // where its top is nearest the top of the page, so pictures of every height share rows, rather than each height taking a
    // band of its own across the page that it barely uses.
    readonly List<(int X, int Bottom, int Width)> skyline = [];
    Bitmap? page;

    public SpriteImage Pack(Canvas picture)
    {
        lock (gate)
        {
            var size = new Int2(picture.Width + 2 * Gutter, picture.Height + 2 * Gutter);
            var (bitmap, corner) = Math.Max(size.X, size.Y) > FirstPageHeight / 2 ? (new Bitmap(size.X, size.Y), default) : Reserve(size);
            for (var y = 0; y < size.Y; y++)
            {
                for (var x = 0; x < size.X; x++)
                {
                    bitmap[corner.X + x, corner.Y + y] =
                        picture[Math.Clamp(x - Gutter, 0, picture.Width - 1), Math.Clamp(y - Gutter, 0, picture.Height - 1)];
                }
            }
            bitmap.MarkChanged(new PixelArea(corner.X, corner.Y, size.X, size.Y));
            var area = new PixelArea(corner.X + Gutter, corner.Y + Gutter, picture.Width, picture.Height);
            return new SpriteImage(bitmap, area, picture.Pivot with { Y = picture.Height - picture.Pivot.Y }, picture.Border);
        }
    }

    (Bitmap Page, Int2 Corner) Reserve(Int2 size)
    {
        var run = page is null ? -1 : Lowest(size);
        if (run < 0)
        {
            page = new Bitmap(PageWidth, FirstPageHeight);
            skyline.Clear();
            skyline.Add((0, 0, PageWidth));
            run = 0;
        }
        var corner = new Int2(skyline[run].X, Top(run, size.X));
        Fill(run, corner, size);
        while (corner.Y + size.Y > page!.Height) page.Grow(2 * page.Height);
        return (page, corner);
    }

    /// <summary>The run at whose left edge the picture sits highest, the leftmost of equals; -1 if it fits nowhere on the page.</summary>
    int Lowest(Int2 size)
    {
        var (best, bestTop) = (-1, MostPageHeight - size.Y + 1);
        for (var run = 0; run < skyline.Count && skyline[run].X + size.X <= PageWidth; run++)
        {
            var top = Top(run, size.X);
            if (top < bestTop) (best, bestTop) = (run, top);
        }
        return best;
    }

    /// <summary>The highest row that a picture this wide, from the left edge of the run, has free beneath everything packed.</summary>
    int Top(int run, int width)
    {
        var (top, right) = (0, skyline[run].X + width);
        for (var next = run; next < skyline.Count && skyline[next].X < right; next++) top = Math.Max(top, skyline[next].Bottom);
        return top;
    }

    void Fill(int run, Int2 corner, Int2 size)
    {
        var (right, bottom) = (corner.X + size.X, corner.Y + size.Y);
        while (run < skyline.Count && skyline[run].X + skyline[run].Width <= right) skyline.RemoveAt(run);
        if (run < skyline.Count && skyline[run].X < right)
        {
            var cut = skyline[run];
            skyline[run] = (right, cut.Bottom, cut.X + cut.Width - right);
        }
        skyline.Insert(run, (corner.X, bottom, size.X));
        // Runs level with their neighbours join, so that the outline stays as short as the page's shape allows.
        if (run + 1 < skyline.Count && skyline[run + 1].Bottom == bottom)
        {
            skyline[run] = (corner.X, bottom, size.X + skyline[run + 1].Width);
            skyline.RemoveAt(run + 1);
        }
        if (run > 0 && skyline[run - 1].Bottom == bottom)
        {
            skyline[run - 1] = (skyline[run - 1].X, bottom, skyline[run - 1].Width + skyline[run].Width);
            skyline.RemoveAt(run);
        }
    }
}
