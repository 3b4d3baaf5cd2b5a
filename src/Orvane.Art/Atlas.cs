namespace Orvane.Art;

/// <summary>Packs pictures onto a large page as they are first needed, in shelves of like height.</summary>
sealed class Atlas
{
    // Each change of page within a frame is a separate call to the renderer, so the page grows rather than turn: the town and a
    // farm ridden to from it share pictures, crops and lamps, and on two pages the farm's depth-sorted world changed page at every
    // few quads. A page doubles, which keeps its texture coordinates exact. A farm alone fits in the first height, the town and
    // a farm in the second.
    const int PageWidth = 2048, FirstPageHeight = 1024;

    // As tall as every desktop's graphics card takes a texture.
    const int MostPageHeight = 4096;

    const int ShelfStep = 8;

    // Each picture's rim is repeated once all round, so a sample that strays over the edge never finds a neighbour.
    const int Gutter = 1;

    readonly Lock gate = new();
    readonly Dictionary<int, (Bitmap Page, Int2 Free)> shelves = [];
    Bitmap? page;
    int pageFilled;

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
        var height = (size.Y + ShelfStep - 1) / ShelfStep * ShelfStep;
        if (!shelves.TryGetValue(height, out var shelf) || shelf.Free.X + size.X > PageWidth)
        {
            if (page is null || pageFilled + height > MostPageHeight) (page, pageFilled) = (new Bitmap(PageWidth, FirstPageHeight), 0);
            if (pageFilled + height > page.Height) page.Grow(2 * page.Height);
            shelf = (page, new Int2(0, pageFilled));
            pageFilled += height;
        }
        shelves[height] = (shelf.Page, shelf.Free + new Int2(size.X, 0));
        return shelf;
    }
}
