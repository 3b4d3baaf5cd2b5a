namespace Orvane.Engine;

/// <summary>A pair of whole numbers: a grid cell, a size in cells or pixels, a count beside its limit.</summary>
public readonly record struct Int2(int X, int Y)
{
    /// <summary>The middle of this cell on a grid of unit squares.</summary>
    public Vector2 Centre() => new(X + 0.5f, Y + 0.5f);

    /// <summary>The cell of a grid of unit squares that holds the point.</summary>
    public static Int2 Floor(Vector2 point) => new((int)MathF.Floor(point.X), (int)MathF.Floor(point.Y));

    public static Int2 operator +(Int2 a, Int2 b) => new(a.X + b.X, a.Y + b.Y);
    public static Int2 operator -(Int2 a, Int2 b) => new(a.X - b.X, a.Y - b.Y);
    public static Int2 operator *(Int2 a, int factor) => new(a.X * factor, a.Y * factor);
    public static implicit operator Vector2(Int2 pair) => new(pair.X, pair.Y);
}
