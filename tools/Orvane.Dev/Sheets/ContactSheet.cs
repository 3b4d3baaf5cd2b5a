/*
 * Lays sprites out on labelled pages and encodes each page as a PNG. Pages first tries layouts to
 * settle on one zoom, then groups the slots by page and draws each group. Arrange only computes
 * positions and Draw only paints them, so both must agree on the room a label takes. Pages is
 * lazy: nothing is drawn until a caller enumerates it.
 */
using Orvane.Art;
using SkiaSharp;

namespace Orvane.Dev;

/// <summary>Sprites enlarged and labelled, in rows, on pages that fit a screen.</summary>
sealed class ContactSheet(IReadOnlyList<Sprite> sprites)
{
    const int PageWidth = 1500, PageHeight = 1200, Gap = 8, LabelHeight = 16, TextSize = 12;
    const int LeastZoom = 3, MostZoom = 8;

    static readonly SKColor Paper = new(0x2f, 0x3a, 0x36), Ground = new(0x76, 0xa8, 0x62);

    /// <summary>Each page as a PNG file.</summary>
    public IEnumerable<byte[]> Pages()
    {
        using var font = new SKFont(SKFontManager.Default.MatchCharacter('农') ?? SKTypeface.Default, TextSize);
        // Finds the largest zoom from 8 down to 3 that fits one page; at 3 the sheet may run to
        // more. Page numbers only rise, so the last slot tells how many there are. There must be
        // at least one sprite, or the index fails.
        var zoom = MostZoom;
        while (zoom > LeastZoom && Arrange(zoom, font)[^1].Page > 0) zoom--;
        foreach (var page in Arrange(zoom, font).GroupBy(slot => slot.Page)) yield return Draw([.. page], font);
    }

    List<Slot> Arrange(int zoom, SKFont font)
    {
        List<Slot> slots = [];
        float x = Gap, y = Gap, rowEnd = 0;
        var page = 0;
        foreach (var sprite in sprites)
        {
            // Big sprites get less zoom, so that they fit the page height: one 200 pixels tall
            // gets 1184 / 200 = 5 even when zoom is 8. The zoom never falls below 1.
            var size = sprite.PixelSize * Math.Clamp((PageHeight - 2 * Gap) / Math.Max(sprite.PixelSize.X, sprite.PixelSize.Y), 1, zoom);
            var width = MathF.Max(size.X, MathF.Ceiling(font.MeasureText(Label(sprite))));
            if (x + width > PageWidth) (x, y) = (Gap, rowEnd + Gap);
            // The y > Gap test keeps a first row where it is, so a very tall sprite can't leave an
            // empty page behind it.
            if (y > Gap && y + size.Y > PageHeight) (x, y, rowEnd, page) = (Gap, Gap, 0, page + 1);
            slots.Add(new Slot(sprite, page, SKRect.Create(x, y, size.X, size.Y)));
            // The tallest sprite sets the row's end, label included. One 128 high at y = 8 ends at
            // 152, so the next row starts at 160.
            rowEnd = MathF.Max(rowEnd, y + size.Y + LabelHeight);
            x += width + Gap;
        }
        return slots;
    }

    static byte[] Draw(Slot[] slots, SKFont font)
    {
        // The page is only as tall as its lowest sprite needs, plus room for that sprite's label.
        using var surface = SKSurface.Create(new SKImageInfo(PageWidth, (int)slots.Max(slot => slot.Area.Bottom) + LabelHeight + Gap));
        using SKPaint ground = new() { Color = Ground }, text = new() { Color = SKColors.White, IsAntialias = true };
        surface.Canvas.Clear(Paper);
        foreach (var (sprite, _, area) in slots)
        {
            using var image = new Canvas(sprite.PixelSize.X, sprite.PixelSize.Y).Paint((x, y) => sprite.Image[x, y]).Bitmap.ToImage();
            surface.Canvas.DrawRect(area, ground);
            surface.Canvas.DrawImage(image, area, new SKSamplingOptions(SKFilterMode.Nearest));
            surface.Canvas.DrawText(Label(sprite), area.Left, area.Bottom + TextSize, SKTextAlign.Left, font, text);
        }
        using var picture = surface.Snapshot();
        using var data = picture.Encode();
        return data.ToArray();
    }

    /// <summary>The name without its family, which the file's name gives.</summary>
    static string Label(Sprite sprite) => sprite.Name.Split('/', 2)[^1];

    sealed record Slot(Sprite Sprite, int Page, SKRect Area);
}
