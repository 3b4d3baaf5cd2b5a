namespace Orvane.Engine.Navigation;

/// <summary>A* over a <see cref="WalkMap"/>, in its measure. It keeps its working memory from one search to the next.</summary>
sealed class PathSearch(WalkMap map)
{
    // Straightened lines keep nearly as far from corners as the middles of the squares do.
    const float CornerMargin = 0.45f;

    // Overrating what is left finds a way far sooner, and straightening takes out most of what that adds to it.
    const float Haste = 1.3f;

    const float RimInset = 0.02f;
    const float Diagonal = 1.4142f;

    static readonly Int2[] Steps = [new(1, 0), new(-1, 0), new(0, 1), new(0, -1), new(1, 1), new(-1, 1), new(1, -1), new(-1, -1)];

    readonly Visit[] visits = new Visit[map.Size.X * map.Size.Y];
    readonly PriorityQueue<Int2, float> frontier = new();
    readonly List<Vector2> trail = [];
    int search;

    /// <summary>Adds the turning points of a way to the reachable point nearest the goal, leading first out of any obstacle.</summary>
    public void Find(Vector2 from, Vector2 goal, List<Vector2> path)
    {
        if (map.NearestOpen(from) is not { } first) return;
        if (!map.IsOpen(Int2.Floor(from))) path.Add(from = first.Centre());

        var last = map.NearestOpen(goal, map.RegionOf(first)) ?? first;
        var end = new Rect(last.X, last.Y, 1, 1).Grow(-RimInset).Clamp(goal);
        if (first != last && !map.IsClear(from, end, CornerMargin))
        {
            Explore(first, last);
            Retrace(first, last, end);
            Straighten(from, path);
        }

        path.Add(end);
    }

    static float Estimate(Int2 offset)
    {
        int across = Math.Abs(offset.X), up = Math.Abs(offset.Y);
        return Haste * (Math.Max(across, up) + (Diagonal - 1) * Math.Min(across, up));
    }

    void Explore(Int2 first, Int2 last)
    {
        frontier.Clear();
        frontier.Enqueue(first, 0);
        visits[map.IndexOf(first)] = new Visit(++search, 0, first);
        while (frontier.TryDequeue(out var square, out _) && square != last)
        {
            ref var visit = ref visits[map.IndexOf(square)];
            if (visit.IsSettled) continue;
            visit.IsSettled = true;
            foreach (var step in Steps)
            {
                if (!CanStep(square, step)) continue;
                var next = square + step;
                var cost = visit.Cost + (step.X == 0 || step.Y == 0 ? 1 : Diagonal);
                ref var known = ref visits[map.IndexOf(next)];
                if (known.Search == search && (known.IsSettled || known.Cost <= cost)) continue;
                known = new Visit(search, cost, square);
                frontier.Enqueue(next, cost + Estimate(last - next));
            }
        }
    }

    bool CanStep(Int2 from, Int2 step) => map.IsOpen(from + step)
        && (step.X == 0 || step.Y == 0 || (map.IsOpen(from + step with { X = 0 }) && map.IsOpen(from + step with { Y = 0 })));

    void Retrace(Int2 first, Int2 last, Vector2 end)
    {
        trail.Clear();
        trail.Add(end);
        for (var square = last; square != first; square = visits[map.IndexOf(square)].From) trail.Add(square.Centre());
        trail.Reverse();
    }

    void Straighten(Vector2 from, List<Vector2> path)
    {
        for (var i = 1; i < trail.Count; i++)
        {
            if (!map.IsClear(from, trail[i], CornerMargin)) path.Add(from = trail[i - 1]);
        }
    }

    record struct Visit(int Search, float Cost, Int2 From, bool IsSettled = false);
}
