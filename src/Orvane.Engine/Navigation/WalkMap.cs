/*
 * Holds one number per square: zero when closed, otherwise open. Changing a square only marks the
 * regions stale, and the next region query floods the whole map again, so a batch of changes costs
 * one sort. The nearest-square search and the line test read the same numbers, and squares off the
 * map count as closed.
 */
namespace Orvane.Engine.Navigation;

/// <summary>Which squares of a grid are open, and which of them are joined. Points are measured in squares from its corner.</summary>
sealed class WalkMap(Int2 size)
{
    public const int Blocked = 0;

    const int Unsorted = -1;

    /// <summary>
    /// Diagonals are left out because a diagonal step in PathSearch needs both squares beside it
    /// open, so it never joins what these four do not.
    /// </summary>
    static readonly Int2[] Sides = [new(1, 0), new(-1, 0), new(0, 1), new(0, -1)];

    readonly int[] regions = new int[size.X * size.Y];
    readonly Stack<Int2> frontier = [];
    bool areRegionsStale;

    public Int2 Size => size;

    public int IndexOf(Int2 square) => square.Y * size.X + square.X;

    public bool IsOpen(Int2 square) => Holds(square) && regions[IndexOf(square)] != Blocked;

    /// <summary>True if that changed anything.</summary>
    public bool Set(Int2 square, bool isOpen)
    {
        if (IsOpen(square) == isOpen) return false;
        // An opened square counts as open at once, before it has a region.
        regions[IndexOf(square)] = isOpen ? Unsorted : Blocked;
        areRegionsStale = true;
        return true;
    }

    /// <summary>The same number for any two squares with a way between them.</summary>
    public int RegionOf(Int2 square)
    {
        if (areRegionsStale) SortIntoRegions();
        return Holds(square) ? regions[IndexOf(square)] : Blocked;
    }

    /// <summary>The open square nearest the point, of one region if that is given.</summary>
    public Int2? NearestOpen(Vector2 point, int? region = null)
    {
        var middle = Int2.Floor(Vector2.Clamp(point, Vector2.Zero, size - new Int2(1, 1)));
        Int2? nearest = null;
        var least = float.MaxValue;
        // A square in this ring has its centre at least ring - 0.5 away, so a find at 0.7 still
        // lets ring 1 be tried but rules out ring 2.
        for (var ring = 0; ring < Math.Max(size.X, size.Y) && ring - 0.5f < least; ring++)
        {
            for (var y = -ring; y <= ring; y++)
            {
                // Rows between the top and bottom of a ring visit just its two ends: x = -2 and 2
                // for ring 2.
                for (var x = -ring; x <= ring; x += Math.Abs(y) == ring ? 1 : 2 * ring)
                {
                    var square = middle + new Int2(x, y);
                    if (!IsOpen(square) || (region is not null && RegionOf(square) != region)) continue;
                    var distance = Vector2.Distance(point, square.Centre());
                    if (distance < least) (nearest, least) = (square, distance);
                }
            }
        }

        return nearest;
    }

    /// <summary>Whether every square within the margin of a straight line is open.</summary>
    public bool IsClear(Vector2 from, Vector2 to, float margin)
    {
        if (from.X > to.X) (from, to) = (to, from);
        var run = to.X - from.X;
        for (var x = (int)MathF.Floor(from.X - margin); x <= to.X + margin; x++)
        {
            // A vertical line has no slope to divide by, so its one set of columns takes the full
            // height from end to end.
            var entry = run > 0 ? HeightAt(x - margin) : from.Y;
            var exit = run > 0 ? HeightAt(x + 1 + margin) : to.Y;
            for (var y = (int)MathF.Floor(MathF.Min(entry, exit) - margin); y <= MathF.Max(entry, exit) + margin; y++)
            {
                if (!IsOpen(new Int2(x, y))) return false;
            }
        }

        return true;

        float HeightAt(float x) => from.Y + (to.Y - from.Y) * Math.Clamp((x - from.X) / run, 0, 1);
    }

    bool Holds(Int2 square) => (uint)square.X < size.X && (uint)square.Y < size.Y;

    void SortIntoRegions()
    {
        areRegionsStale = false;
        foreach (ref var region in regions.AsSpan()) region = region == Blocked ? Blocked : Unsorted;
        for (var i = 0; i < regions.Length; i++)
        {
            // Adding 1 keeps index 0 from yielding Blocked; with 10 columns, index 23 is square
            // (3, 2) and starts region 24.
            if (regions[i] == Unsorted) Flood(new Int2(i % size.X, i / size.X), region: i + 1);
        }
    }

    void Flood(Int2 start, int region)
    {
        regions[IndexOf(start)] = region;
        frontier.Push(start);
        while (frontier.TryPop(out var square))
        {
            foreach (var side in Sides)
            {
                var next = square + side;
                if (!Holds(next) || regions[IndexOf(next)] != Unsorted) continue;
                // Numbered before it is pushed, so no square enters the stack twice.
                regions[IndexOf(next)] = region;
                frontier.Push(next);
            }
        }
    }
}
