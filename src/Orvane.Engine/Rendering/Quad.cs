namespace Orvane.Engine.Rendering;

/// <summary>A block of a bitmap laid on four screen points (pixels, y down). With no bitmap it is a plain fill.</summary>
public readonly record struct Quad(
    Bitmap? Bitmap, Rect Source, Vector2 TopLeft, Vector2 TopRight, Vector2 BottomRight, Vector2 BottomLeft, Color Tint)
{
    public Quad(Bitmap? bitmap, Rect source, Rect screen, Color tint)
        : this(bitmap, source, screen.Min, new Vector2(screen.Max.X, screen.Y), screen.Max, new Vector2(screen.X, screen.Max.Y), tint) { }

    public bool IsUpright => TopLeft.Y == TopRight.Y && TopLeft.X == BottomLeft.X;
    public Rect Bounds => Rect.Between(
        Vector2.Min(Vector2.Min(TopLeft, TopRight), Vector2.Min(BottomLeft, BottomRight)),
        Vector2.Max(Vector2.Max(TopLeft, TopRight), Vector2.Max(BottomLeft, BottomRight)));
}
