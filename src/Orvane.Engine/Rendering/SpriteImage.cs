namespace Orvane.Engine.Rendering;

/// <summary>Where a sprite's pixels are.</summary>
/// <param name="Pivot">The point that stands on the object's position, in pixels from the bottom left corner.</param>
/// <param name="Border">The rim in pixels that keeps its size when the picture is stretched as a nine-slice.</param>
public sealed record SpriteImage(Bitmap Bitmap, PixelArea Area, Vector2 Pivot, Insets Border = default)
{
    /// <summary>A pixel of the picture, counted from its top left corner.</summary>
    public Pixel this[int x, int y] => Bitmap[Area.X + x, Area.Y + y];
}
