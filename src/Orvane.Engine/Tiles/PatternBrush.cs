namespace Orvane.Engine.Tiles;

/// <summary>A plain tile: one picture of any size, repeated over the grid whatever the neighbours.</summary>
public sealed class PatternBrush(Sprite pattern) : FlatBrush
{
    public override void Paint(Span<Pixel> pixels, Int2 cell, Neighbours neighbours, int frame)
    {
        var (image, size) = (pattern.Image, pattern.PixelSize);
        for (var i = 0; i < pixels.Length; i++)
        {
            var (y, x) = Math.DivRem(i, CellPixels);
            pixels[i] = image[Wrap(cell.X * CellPixels + x, size.X), Wrap(y - (cell.Y + 1) * CellPixels, size.Y)];
        }
    }

    static int Wrap(int place, int length) => (place % length + length) % length;
}
