namespace Orvane.Engine.Navigation;

/// <summary>A graph of squares to find paths on. A square is open when no solid collider on the obstacle layers reaches into it.</summary>
/// <param name="area">What the grid covers, measured from its node. A move of the node counts from the next full scan.</param>
public sealed class NavigationGrid(Rect area, PhysicsLayer obstacles) : Behaviour
{
    const float SquareSize = 0.5f;
    const float Bordering = 0.001f;

    WalkMap map = new(default);
    PathSearch? search;
    bool[] isCovered = [];
    Vector2 corner;

    public Rect Bounds => Rect.Around(Node.Position + area.Centre, area.Size);

    /// <summary>Goes up whenever a square opens or closes.</summary>
    internal int Version { get; private set; }

    public bool IsWalkable(Vector2 point)
    {
        ScanIfNew();
        return map.IsOpen(Int2.Floor(ToMap(point)));
    }

    public void Scan()
    {
        if (search is null)
        {
            map = new WalkMap(Int2.Floor(Vector2.Round(area.Size / SquareSize)));
            search = new PathSearch(map);
            isCovered = new bool[map.Size.X * map.Size.Y];
        }

        if (corner != Bounds.Min) Version++;
        corner = Bounds.Min;
        Scan(Bounds);
    }

    /// <summary>Looks again at the squares that obstacles within the bounds could close.</summary>
    public void Scan(Rect bounds)
    {
        var (first, last) = SquaresNear(bounds);
        if (first.X > last.X || first.Y > last.Y) return;
        Array.Clear(isCovered);
        foreach (var solid in Runtime.Physics.SolidsNear(Rect.Between(GroundOf(first).Min, GroundOf(last).Max), obstacles)) Cover(solid);
        for (var y = first.Y; y <= last.Y; y++)
        {
            for (var x = first.X; x <= last.X; x++)
            {
                var square = new Int2(x, y);
                if (map.Set(square, isOpen: !isCovered[map.IndexOf(square)])) Version++;
            }
        }
    }

    /// <summary>Fills the list with the turning points of a way to the goal, or to the nearest point to it that can be reached.</summary>
    public void FindPath(Vector2 from, Vector2 goal, List<Vector2> path)
    {
        ScanIfNew();
        path.Clear();
        search!.Find(ToMap(from), ToMap(goal), path);
        for (var i = 0; i < path.Count; i++) path[i] = ToWorld(path[i]);
    }

    internal bool IsClear(Vector2 from, Vector2 to) => map.IsClear(ToMap(from), ToMap(to), margin: 0);

    protected override void OnCreate() => Runtime.Navigation.Add(this);

    protected override void OnDestroy() => Runtime.Navigation.Remove(this);

    void ScanIfNew()
    {
        if (search is null) Scan();
    }

    /// <remarks>
    /// A large slanted piece, such as the wild round a farm, spans many thousand squares. Row by row, only those on its rim need the
    /// exact test: a square beside its reach cannot overlap it, and one whose corners lie inside it lies wholly inside.
    /// </remarks>
    void Cover(in Convex solid)
    {
        var (first, last) = SquaresNear(solid.Bounds);
        if (solid.IsUprightBox)
        {
            for (var y = first.Y; y <= last.Y; y++)
            {
                for (var x = first.X; x <= last.X; x++) isCovered[map.IndexOf(new Int2(x, y))] = true;
            }
            return;
        }

        for (var y = first.Y; y <= last.Y; y++)
        {
            var (low, high) = (ToWorld(new Vector2(0, y)).Y, ToWorld(new Vector2(0, y + 1)).Y);
            var reach = solid.SpanBetween(low, high);
            var (lowChord, highChord) = (solid.SpanBetween(low, low), solid.SpanBetween(high, high));
            var inside = (Min: MathF.Max(lowChord.Min, highChord.Min), Max: MathF.Min(lowChord.Max, highChord.Max));
            for (var x = first.X; x <= last.X; x++)
            {
                ref var covered = ref isCovered[map.IndexOf(new Int2(x, y))];
                var ground = GroundOf(new Int2(x, y));
                if (covered || ground.Max.X <= reach.Min || ground.X >= reach.Max) continue;
                covered = (ground.X >= inside.Min && ground.Max.X <= inside.Max) || solid.Overlaps(Convex.Box(ground, Matrix3x2.Identity));
            }
        }
    }

    /// <summary>The block of squares whose ground reaches into the bounds, leaving out those that only border on them.</summary>
    (Int2 First, Int2 Last) SquaresNear(Rect bounds)
    {
        bounds = bounds.Grow(-Bordering);
        var first = Int2.Floor(Vector2.Max(ToMap(bounds.Min), Vector2.Zero));
        return (first, Int2.Floor(Vector2.Min(ToMap(bounds.Max), map.Size - new Int2(1, 1))));
    }

    Rect GroundOf(Int2 square) => Rect.Around(ToWorld(square.Centre()), new Vector2(SquareSize));

    Vector2 ToMap(Vector2 world) => (world - corner) / SquareSize;

    Vector2 ToWorld(Vector2 point) => corner + point * SquareSize;
}
