namespace Orvane.Engine.Physics;

/// <summary>A circle, triangle or four-sided piece of a collider, in world space. Pieces that merely touch do not overlap.</summary>
readonly struct Convex
{
    const float Touching = 1e-4f;

    readonly Corners corners;
    readonly int count;

    Convex(float radius, params ReadOnlySpan<Vector2> points)
    {
        points.CopyTo(corners);
        count = points.Length;
        Radius = radius;
    }

    public float Radius { get; }

    /// <summary>Whether it fills its <see cref="Bounds"/>.</summary>
    public bool IsUprightBox => count == 4 && Side(0).Y == 0 && Side(1).X == 0;

    public Rect Bounds
    {
        get
        {
            var (across, up) = (Shadow(Vector2.UnitX), Shadow(Vector2.UnitY));
            return Rect.Between(new Vector2(across.Min, up.Min), new Vector2(across.Max, up.Max)).Grow(Radius);
        }
    }

    public static Convex Circle(Vector2 centre, float radius) => new(radius, centre);

    public static Convex Box(Rect box, in Matrix3x2 toWorld) => new(0,
        Vector2.Transform(box.Min, toWorld), Vector2.Transform(new Vector2(box.Max.X, box.Y), toWorld),
        Vector2.Transform(box.Max, toWorld), Vector2.Transform(new Vector2(box.X, box.Max.Y), toWorld));

    public static Convex Triangle(ReadOnlySpan<Vector2> points, in Matrix3x2 toWorld) => new(0,
        Vector2.Transform(points[0], toWorld), Vector2.Transform(points[1], toWorld), Vector2.Transform(points[2], toWorld));

    /// <summary>How far the piece reaches across between two heights, from its least to its greatest x; Min is above Max where it misses them.</summary>
    public (float Min, float Max) SpanBetween(float low, float high)
    {
        if (count == 1)
        {
            var centre = corners[0];
            var away = MathF.Max(0, MathF.Max(low - centre.Y, centre.Y - high));
            var half = away > Radius ? float.NegativeInfinity : MathF.Sqrt(Radius * Radius - away * away);
            return (centre.X - half, centre.X + half);
        }

        var (min, max) = (float.MaxValue, float.MinValue);
        for (var i = 0; i < count; i++)
        {
            Vector2 from = corners[i], to = corners[(i + 1) % count];
            if (MathF.Max(from.Y, to.Y) < low || MathF.Min(from.Y, to.Y) > high) continue;
            if (from.Y == to.Y)
            {
                Reach(from.X);
                Reach(to.X);
                continue;
            }

            // Where the side crosses the band, or its own ends inside it.
            foreach (var height in (ReadOnlySpan<float>)[Math.Clamp(from.Y, low, high), Math.Clamp(to.Y, low, high)])
                Reach(from.X + (to.X - from.X) * (height - from.Y) / (to.Y - from.Y));
        }

        return (min, max);

        void Reach(float x) => (min, max) = (MathF.Min(min, x), MathF.Max(max, x));
    }

    public bool Overlaps(in Convex other)
    {
        if (count > 1 && other.count > 1) return !HasSideClearOf(other) && !other.HasSideClearOf(this);
        if (other.count > 1) return other.Overlaps(this);

        // A bare point on the rim is inside, or a tap could fall through the seam between two pieces.
        return DistanceTo(other.corners[0], out _) < (other.Radius > 0 ? other.Radius - Touching : Touching);
    }

    /// <summary>How far the point is from the rim, negative inside, and the direction that leads out and away.</summary>
    public float DistanceTo(Vector2 point, out Vector2 away)
    {
        var nearest = corners[0];
        var turns = 0;
        for (var i = 0; i < count && count > 1; i++)
        {
            Vector2 side = Side(i), offset = point - corners[i];
            var onSide = corners[i] + side * Math.Clamp(Vector2.Dot(offset, side) / side.LengthSquared(), 0, 1);
            if (Vector2.DistanceSquared(point, onSide) < Vector2.DistanceSquared(point, nearest)) nearest = onSide;
            turns += MathF.Sign(side.X * offset.Y - side.Y * offset.X);
        }

        var sign = Math.Abs(turns) == count ? -1 : 1;
        away = (point - nearest).Unit() * sign;
        return Vector2.Distance(point, nearest) * sign - Radius;
    }

    bool HasSideClearOf(in Convex other)
    {
        for (var i = 0; i < count; i++)
        {
            var side = Side(i).Unit();
            var axis = new Vector2(-side.Y, side.X);
            var (mine, theirs) = (Shadow(axis), other.Shadow(axis));
            if (mine.Max < theirs.Min + Touching || theirs.Max < mine.Min + Touching) return true;
        }

        return false;
    }

    Vector2 Side(int index) => corners[(index + 1) % count] - corners[index];

    (float Min, float Max) Shadow(Vector2 axis)
    {
        var (min, max) = (float.MaxValue, float.MinValue);
        for (var i = 0; i < count; i++)
        {
            var along = Vector2.Dot(corners[i], axis);
            (min, max) = (MathF.Min(min, along), MathF.Max(max, along));
        }

        return (min, max);
    }

    [System.Runtime.CompilerServices.InlineArray(4)]
    struct Corners
    {
        Vector2 first;
    }
}
