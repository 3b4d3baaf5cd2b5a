namespace Orvane.Engine.Tiles;

/// <summary>A grid of tiles, one unit a cell, with cell (0, 0) above and to the right of its node. The picture keeps itself up to date.</summary>
public sealed class TileLayer : Renderer
{
    readonly Dictionary<Int2, int> tiles = [];
    readonly HashSet<Int2> joints = [];
    readonly TileView view;
    TileSet tileSet;

    /// <param name="bed">A flat layer in the same place. If this one is flat too, it is painted into that one's picture and drawn with it.</param>
    public TileLayer(TileSet tileSet, TileLayer? bed = null)
    {
        this.tileSet = tileSet;
        view = tileSet.IsStanding ? new StandingView(this) : bed?.view as FlatView ?? new FlatView();
        (view as FlatView)?.Layers.Add(this);
        Layer = tileSet.IsStanding ? SortingLayer.Default : SortingLayer.Ground;
    }

    /// <summary>Swapping it keeps the tile numbers.</summary>
    public TileSet TileSet
    {
        get => tileSet;
        set
        {
            if (value == tileSet) return;
            if (value.IsStanding != tileSet.IsStanding) throw new ArgumentException("A layer stays flat or standing.", nameof(value));
            tileSet = value;
            view.InvalidateAll();
        }
    }

    /// <summary>The edge of the map. Tiles that reach it look as though they went on beyond it.</summary>
    public CellBounds? Horizon { get; init; }

    /// <summary>Raised with a cell that has gained or lost its tile.</summary>
    public Signal<Int2> Changed { get; } = new();

    // Kept until a cell gains or loses its tile: the town goes through its maps' cells in order every morning.
    List<Int2>? ordered;

    /// <summary>A list of the cells that hold a tile, column by column from the left, each from the bottom.</summary>
    public List<Int2> Cells() => [.. OrderedCells];

    /// <summary>As <see cref="Cells"/>, without a copy: it stands as it is while tiles come and go.</summary>
    public IReadOnlyList<Int2> OrderedCells => ordered ??= [.. tiles.Keys.OrderBy(cell => (cell.X, cell.Y))];

    public bool Has(Int2 cell) => tiles.ContainsKey(cell);

    public int? TileAt(Int2 cell) => tiles.TryGetValue(cell, out var tile) ? tile : null;

    public Int2 CellAt(Vector2 world) => Int2.Floor(Node.ToLocal(world));

    public Vector2 CentreOf(Int2 cell) => Vector2.Transform(cell.Centre(), Node.ToWorld);

    public void Set(Int2 cell, int tile = 0)
    {
        var before = TileAt(cell);
        if (before == tile) return;
        tiles[cell] = tile;
        view.InvalidateAround(cell);
        if (before is not null) return;
        ordered = null;
        Changed.Raise(cell);
    }

    public void Erase(Int2 cell)
    {
        if (!tiles.Remove(cell)) return;
        ordered = null;
        view.InvalidateAround(cell);
        Changed.Raise(cell);
    }

    /// <summary>Has the tiles round a cell reach out to it as if it held one of them: a fence to its gate, say.</summary>
    public void SetJoint(Int2 cell, bool isJoint)
    {
        if (isJoint ? joints.Add(cell) : joints.Remove(cell)) view.InvalidateAround(cell);
    }

    public void Clear() => Cells().ForEach(Erase);

    internal Neighbours NeighboursOf(Int2 cell, int tile)
    {
        Neighbours found = default;
        for (var y = -1; y <= 1; y++)
        {
            for (var x = -1; x <= 1; x++)
            {
                var other = cell + new Int2(x, y);
                if ((TileAt(other) ?? TileAt(Horizon?.Clamp(other) ?? other)) == tile || joints.Contains(other)) found = found.With(x, y);
            }
        }
        return found;
    }

    /// <summary>The upright rectangle of the layer's own space that a part of the world covers.</summary>
    internal Rect ToLocal(Rect world) => Rect.Between(Node.ToLocal(world.Min), Node.ToLocal(world.Max));

    protected override void OnEnable()
    {
        base.OnEnable();
        view.InvalidateAll();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        view.InvalidateAll();
        // A map left behind gives its pictures to the next.
        if (view is FlatView flat && !flat.Layers.Any(layer => layer.IsRunning)) flat.Release(Runtime.ChunkPictures);
    }

    protected internal override bool IsSeenIn(Rect view) => this.view is FlatView flat && flat.Layers[0] == this;

    protected internal override void Draw(QuadList quads, Rect view, in Matrix3x2 worldToScreen) =>
        ((FlatView)this.view).Draw(quads, ToLocal(view), Node.ToWorld * worldToScreen, Tint);

    protected internal override void CopyTo(Node node)
    {
        var copy = node.Add(new TileLayer(TileSet) { Layer = Layer, Order = Order, Tint = Tint, Horizon = Horizon, IsEnabled = IsEnabled });
        foreach (var (cell, tile) in tiles) copy.Set(cell, tile);
    }
}
