namespace Orvane.Engine.Rendering;

/// <summary>Where a sprite's pixels are.</summary>
/// <param name="Pivot">The point that stands on the object's position, in pixels from the bottom left corner.</param>
/// <param name="Border">The rim in pixels that keeps its size when the picture is stretched as a nine-slice.</param>
public sealed record SpriteImage(Bitmap Bitmap, PixelArea Area, Vector2 Pivot, Insets Border = default)
{
    /// <summary>
    /// Whether a nine-slice is only a rim, so that its stretched middle would draw nothing. A frame round the whole screen
    /// would otherwise blend every pixel inside it for no change. A smooth picture's middle takes in its neighbours, so it counts.
    /// Looked up each time, since the middle of a rim is small and the bitmap may be drawn on.
    /// </summary>
    public bool HasClearMiddle => Border != default && !Bitmap.IsSmooth && IsClear(Bitmap, Middle(Area, Border));

    /// <summary>A pixel of the picture, counted from its top left corner.</summary>
    public Pixel this[int x, int y] => Bitmap[Area.X + x, Area.Y + y];

    /// <summary>Every pixel that the middle of the nine-slice draws from, even in part.</summary>
    static PixelArea Middle(PixelArea area, Insets border)
    {
        int left = area.X + (int)border.Left, top = area.Y + (int)border.Top;
        int right = area.X + area.Width - (int)border.Right, bottom = area.Y + area.Height - (int)border.Bottom;
        return new PixelArea(left, top, right - left, bottom - top);
    }

    static bool IsClear(Bitmap bitmap, PixelArea area)
    {
        if (area.Width <= 0 || area.Height <= 0) return false;
        for (var y = area.Y; y < area.Y + area.Height; y++)
        {
            for (var x = area.X; x < area.X + area.Width; x++)
            {
                if (!bitmap[x, y].IsClear) return false;
            }
        }
        return true;
    }
}
