/*
 * Turns a laid-out text block into quads, in up to two passes over the same letters: outlines,
 * then faces. Each pass walks the block's lines from the top down, moves a pen by each letter's
 * advance, and hands characters to PaintGlyph and sprites to PaintPicture. Glyph sizes come from
 * the canvas scale alone; a widget's own scale enters only through painting.ToScreen. Lines hold
 * index ranges into the letters list, so block and list must describe the same text.
 */
namespace Orvane.Engine.UI;

/// <summary>
/// Draws a block of text. Glyphs are rasterised for the canvas at rest and stretched while a widget's scale animates,
/// so a panel that pops open adds nothing to the glyph atlas.
/// </summary>
sealed class TextPainter(IFont font, List<Letter> letters, TextBlock block)
{
    // As shares of the text size.
    const float BaselineBelowMiddle = 0.36f;
    const float OutlineWidth = 0.09f;

    public void Paint(in Painting painting, Rect area, Vector2 alignment, Color color, Color? outline)
    {
        // Every outline first, or one would cut into its neighbour's face.
        if (outline is { } rim) Pass(painting, area, alignment, rim.WithAlpha(rim.A * color.A), isOutline: true);
        Pass(painting, area, alignment, color, isOutline: false);
    }

    void Pass(in Painting painting, Rect area, Vector2 alignment, Color color, bool isOutline)
    {
        // Y runs up, so alignment.Y 0 rests the block on the area's bottom and 1 hangs it from the
        // top: height 100, block 40 and 0.5 put the top 70 above area.Y.
        var top = area.Y + block.Size.Y + (area.Height - block.Size.Y) * alignment.Y;
        foreach (var line in block.Lines)
        {
            var middle = top - line.TextSize * TextBlock.LineSpacing / 2;
            var pen = new Vector2(area.X + (area.Width - line.Width) * alignment.X, middle - line.GlyphSize * BaselineBelowMiddle);
            for (var i = line.Start; i < line.End; i++)
            {
                var letter = letters[i];
                var advance = block.Advance(letter);
                var tint = !isOutline && letter.Color is { } own ? own.WithAlpha(own.A * color.A) : color;
                if (letter.Sprite is null) PaintGlyph(painting, letter, pen, tint, isOutline);
                else if (!isOutline) PaintPicture(painting, letter, new Vector2(pen.X + advance / 2, middle), color.A);
                // The outline pass steps over sprites too, though it draws none, so both passes
                // put a glyph in the same place.
                pen.X += advance;
            }
            top -= line.TextSize * TextBlock.LineSpacing;
        }
    }

    void PaintGlyph(in Painting painting, in Letter letter, Vector2 pen, Color color, bool isOutline)
    {
        if (char.IsWhiteSpace(letter.Character)) return;
        var pixelsPerUnit = painting.Canvas.PixelsPerUnit;
        var wanted = block.SizeOf(letter) * pixelsPerUnit;
        var size = painting.Canvas.GlyphSize(wanted);
        var glyph = font.Rasterise(letter.Character, size, letter.IsBold, isOutline ? Math.Max(1, (int)MathF.Round(size * OutlineWidth)) : 0);

        // Within half a pixel the bitmap keeps its own size; otherwise wanted 30 from a bitmap of
        // 32 gives 0.9375. Dividing by pixelsPerUnit cancels the canvas scale that ToScreen
        // applies again.
        var stretch = (MathF.Abs(wanted - size) <= 0.5f ? 1 : wanted / size) / pixelsPerUnit;
        var right = Vector2.TransformNormal(new Vector2(stretch, 0), painting.ToScreen);
        var down = Vector2.TransformNormal(new Vector2(0, -stretch), painting.ToScreen);
        // Only the pen is rounded, so an unstretched, unscaled glyph with whole offsets lands on
        // whole pixels.
        var corner = Vector2.Round(Vector2.Transform(pen, painting.ToScreen)) + right * glyph.Offset.X + down * glyph.Offset.Y;
        var (width, height) = (right * glyph.Area.Width, down * glyph.Area.Height);
        painting.Quads.Add(new Quad(
            glyph.Bitmap, glyph.Area, corner, corner + width, corner + width + height, corner + height, painting.Faded(color)));
    }

    void PaintPicture(in Painting painting, in Letter letter, Vector2 centre, float alpha)
    {
        var (sprite, size, pixelsPerUnit) = (letter.Sprite!, block.SizeOf(letter), painting.Canvas.PixelsPerUnit);
        // Zoom is screen pixels per sprite pixel, hence the division by pixelsPerUnit below to get
        // back to canvas units.
        var zoom = Image.Crisp(size * TextBlock.PictureHeight * pixelsPerUnit / sprite.PixelSize.Y);
        var area = Rect.Around(centre, (Vector2)sprite.PixelSize * zoom / pixelsPerUnit);
        painting.Quads.Add(sprite.Image.Bitmap, sprite.Image.Area, area, painting.ToScreen, painting.Faded(Color.White.WithAlpha(alpha)));
    }
}
