namespace Orvane.Engine.Rendering;

/// <summary>A block of a bitmap, counted from its top left corner.</summary>
public readonly record struct PixelArea(int X, int Y, int Width, int Height)
{
    public PixelArea Union(PixelArea other)
    {
        int left = Math.Min(X, other.X), top = Math.Min(Y, other.Y);
        return new PixelArea(left, top,
            Math.Max(X + Width, other.X + other.Width) - left,
            Math.Max(Y + Height, other.Y + other.Height) - top);
    }

    public static implicit operator Rect(PixelArea area) => new(area.X, area.Y, area.Width, area.Height);
}
