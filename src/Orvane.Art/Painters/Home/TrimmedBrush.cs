namespace Orvane.Art;

/// <summary>
/// Tiles from a nine-slice whose middle is one cell. The middle repeats, and the rim is laid along every side where the
/// area ends: a wall's cornice and skirting, a ceiling's bevel.
/// </summary>
sealed class TrimmedBrush(Sprite slices) : FlatBrush
{
    public override void Paint(Span<Pixel> pixels, Int2 cell, Neighbours neighbours, int frame)
    {
        var (image, rim) = (slices.Image, slices.Image.Border);
        for (var i = 0; i < pixels.Length; i++)
        {
            var (y, x) = Math.DivRem(i, CellPixels);
            var (across, down) = (new Place(x, (int)rim.Left, (int)rim.Right), new Place(y, (int)rim.Top, (int)rim.Bottom));
            var (trimsSide, trimsEnd) = (!neighbours.Has(across.Side, 0), !neighbours.Has(0, -down.Side));
            if (!trimsSide && !trimsEnd && !neighbours.Has(across.Side, -down.Side))
            {
                // An inner corner: the two rims meet in a mitre.
                trimsSide = across.Depth >= down.Depth;
                trimsEnd = !trimsSide;
            }

            pixels[i] = image[across.InSlices(trimsSide), down.InSlices(trimsEnd)];
        }
    }

    /// <summary>A pixel's place along one axis of its cell, between rims of the given widths.</summary>
    readonly record struct Place(int Offset, int FirstRim, int LastRim)
    {
        /// <summary>-1 or 1 within reach of the first or the last rim, otherwise 0.</summary>
        public int Side => Offset < FirstRim ? -1 : Offset >= CellPixels - LastRim ? 1 : 0;

        public int Depth => Side < 0 ? Offset : CellPixels - 1 - Offset;

        public int InSlices(bool isTrimmed) => !isTrimmed ? FirstRim + Offset : Side < 0 ? Offset : FirstRim + LastRim + Offset;
    }
}
