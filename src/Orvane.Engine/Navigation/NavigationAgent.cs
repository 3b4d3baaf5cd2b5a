namespace Orvane.Engine.Navigation;

/// <summary>Walks its node to a destination round whatever is in the way, or as near to it as there is a way.</summary>
public sealed class NavigationAgent : Behaviour
{
    const float CloseEnough = 0.05f;

    readonly List<Vector2> path = [];
    int next;
    Vector2? destination;
    Vector2 leftAt;
    NavigationGrid? searched;
    int searchedVersion;

    /// <summary>The grid to keep to; without one, whichever the agent stands on. In a scene with none it walks straight.</summary>
    public NavigationGrid? Grid { get; set; }

    /// <summary>It swims or flies, and heeds no grid.</summary>
    public bool GoesStraight { get; init; }

    public float MaxSpeed { get; set; } = 2;

    /// <summary>How far short of the end of its path it stops.</summary>
    public float StopDistance { get; set; }

    public bool CanMove { get; set; } = true;

    /// <summary>Setting it starts a search within a few frames; <see cref="SearchPath"/> does so now.</summary>
    public Vector2 Destination
    {
        get => destination ?? Node.Position;
        set => (destination, IsSearching) = (value, true);
    }

    /// <summary>How it is walking this frame, in units a second.</summary>
    public Vector2 DesiredVelocity { get; private set; }

    public bool IsSearching { get; private set; }

    /// <summary>It has nowhere further to walk, whether or not it got where it was sent.</summary>
    public bool ReachedEndOfPath => !IsSearching && next >= path.Count;

    /// <summary>The path ends short because the destination is blocked or walled in. It walks on if a way opens.</summary>
    public bool IsUnreachable { get; private set; }

    /// <summary>Where the last search leads: the destination, or the nearest point to it that can be reached.</summary>
    public Vector2 EndOfPath => path.Count > 0 ? path[^1] : leftAt;

    public void SearchPath()
    {
        path.Clear();
        (next, IsSearching, leftAt) = (0, false, Node.Position);
        searched = FindGrid();
        if (searched is null) path.Add(Destination);
        else searched.FindPath(leftAt, Destination, path);
        searchedVersion = searched?.Version ?? 0;

        var shortfall = Vector2.Distance(EndOfPath, Destination);
        IsUnreachable = destination is not null && shortfall > StopDistance + CloseEnough;
    }

    /// <summary>Puts the agent there, standing, with neither path nor destination.</summary>
    public void Teleport(Vector2 position)
    {
        Node.Position = position;
        path.Clear();
        (destination, IsSearching, IsUnreachable, DesiredVelocity) = (null, false, false, Vector2.Zero);
        Watch();
    }

    protected internal override void OnStart()
    {
        if (searched is null) Watch();
    }

    protected internal override void OnFrame()
    {
        DesiredVelocity = Vector2.Zero;
        if (!CanMove) return;
        IsSearching = IsSearching || IsPathSpoilt();
        if (IsSearching && Runtime.Navigation.TryTakeTurn()) SearchPath();
        if (!IsSearching) Walk(MaxSpeed * Time.Delta);
    }

    NavigationGrid? FindGrid() => GoesStraight ? null : Grid is { IsAlive: true } ? Grid : Runtime.Navigation.GridAt(Node.Position);

    void Watch()
    {
        searched = FindGrid();
        searchedVersion = searched?.Version ?? 0;
    }

    bool IsPathSpoilt()
    {
        if (next < path.Count && Node.Position != leftAt) return true;
        if (searched is null || searched.Version == searchedVersion) return false;
        searchedVersion = searched.Version;
        var isBuiltOn = searched.Bounds.Contains(Node.Position) && !searched.IsWalkable(Node.Position);
        if (IsUnreachable || isBuiltOn) return true;
        for (var i = next; i < path.Count; i++)
        {
            if (!searched.IsClear(i == next ? Node.Position : path[i - 1], path[i])) return true;
        }

        return false;
    }

    void Walk(float stride)
    {
        if (next >= path.Count) return;
        var position = Node.Position;
        while (next < path.Count && stride > 0)
        {
            var toCorner = path[next] - position;
            var isLastLeg = next == path.Count - 1;
            var leg = MathF.Max(0, toCorner.Length() - (isLastLeg ? StopDistance : 0));
            if (leg > 0) DesiredVelocity = toCorner.Unit() * MaxSpeed;
            position = position.Towards(path[next], MathF.Min(stride, leg));
            if (leg <= stride) next++;
            stride -= leg;
        }

        Node.Position = position;
        leftAt = Node.Position;
    }
}
