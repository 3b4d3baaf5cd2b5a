namespace Orvane.Engine.Navigation;

/// <summary>The scene's navigation grids, in the order they were created.</summary>
public sealed class Navigator : RuntimeSystem
{
    // When a new building cuts many paths at once, the walkers take turns to find new ones.
    const int SearchesPerFrame = 4;

    readonly List<NavigationGrid> grids = [];
    int searchesThisFrame;

    public IReadOnlyList<NavigationGrid> Grids => grids;

    public void ScanAll()
    {
        foreach (var grid in grids) grid.Scan();
    }

    /// <summary>Looks again at one part of the world, on every grid.</summary>
    public void Scan(Rect bounds)
    {
        foreach (var grid in grids) grid.Scan(bounds);
    }

    /// <summary>Scans everything, a grid for each step of the enumeration, which gives the share done so far.</summary>
    /// <remarks>Never part of a grid: its walkers would take the rest for walls, and flee from it.</remarks>
    public IEnumerable<float> ScanStepwise()
    {
        for (var i = 0; i < grids.Count; i++)
        {
            grids[i].Scan();
            yield return (i + 1f) / grids.Count;
        }
    }

    /// <summary>The first running grid that covers the point, or failing that the nearest.</summary>
    public NavigationGrid? GridAt(Vector2 point)
    {
        NavigationGrid? nearest = null;
        var least = float.MaxValue;
        foreach (var grid in grids)
        {
            var distance = Vector2.Distance(point, grid.Bounds.Clamp(point));
            if (grid.IsRunning && distance < least) (nearest, least) = (grid, distance);
        }

        return nearest;
    }

    internal void Add(NavigationGrid grid) => grids.Add(grid);

    internal void Remove(NavigationGrid grid) => grids.Remove(grid);

    internal bool TryTakeTurn() => searchesThisFrame++ < SearchesPerFrame;

    protected internal override void OnFrame() => searchesThisFrame = 0;
}
