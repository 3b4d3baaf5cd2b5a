/*
 * Holds an upright area as a corner and a size, with the tests and combinations that colliders and
 * the camera build on. Each operation returns a new value.
 */
namespace Orvane.Engine;

/// <summary>An upright rectangle; (X, Y) is the corner with the lowest coordinates.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Vector2 Min => new(X, Y);
    public Vector2 Max => new(X + Width, Y + Height);
    public Vector2 Size => new(Width, Height);
    public Vector2 Centre => new(X + Width / 2, Y + Height / 2);
    public bool IsEmpty => Width <= 0 || Height <= 0;

    public static Rect Around(Vector2 centre, Vector2 size) =>
        new(centre.X - size.X / 2, centre.Y - size.Y / 2, size.X, size.Y);

    /// <summary>The rectangle with these two opposite corners, in either order.</summary>
    public static Rect Between(Vector2 a, Vector2 b) =>
        new(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Abs(a.X - b.X), MathF.Abs(a.Y - b.Y));

    /// <summary>
    /// The low edges count and the high ones do not, so a point on the seam of two adjoining
    /// rectangles is in only one.
    /// </summary>
    public bool Contains(Vector2 point) =>
        point.X >= X && point.X < X + Width && point.Y >= Y && point.Y < Y + Height;

    public bool Overlaps(Rect other) =>
        X < other.X + other.Width && other.X < X + Width && Y < other.Y + other.Height && other.Y < Y + Height;

    /// <summary>
    /// Where the two are apart, the far corner is held at min, or Between would turn the gap into
    /// an area. Spans 0 to 2 and 5 to 7 give 5 to 5, a width of 0.
    /// </summary>
    public Rect Intersect(Rect other)
    {
        var min = Vector2.Max(Min, other.Min);
        return Between(min, Vector2.Max(min, Vector2.Min(Max, other.Max)));
    }

    public Rect Grow(float margin) => new(X - margin, Y - margin, Width + 2 * margin, Height + 2 * margin);

    /// <summary>
    /// Unlike Contains, this takes in the high edges.
    /// </summary>
    public Vector2 Clamp(Vector2 point) => Vector2.Clamp(point, Min, Max);
}
