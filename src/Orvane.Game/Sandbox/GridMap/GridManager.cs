/*
 * Keeps three masks of equal size, one pixel to a cell, and draws them as tinted squares. OnCreate
 * and each size change make new masks and fill them through DetectionGrid, which asks physics what
 * lies on each cell. Draw only reads the masks, so DetectionGrid must run again when the node or
 * the areas round it have moved. Alpha starts at 0, so nothing is seen until ShowGridHUD fades it
 * in.
 */
using Orvane.Game.Common;

namespace Orvane.Game.Sandbox;

/// <summary>Paints, a pixel to a cell, where building is allowed, banned or locked, and shows that over the ground round its node.</summary>
public sealed class GridManager : Renderer, IFading
{
    const float ShowSeconds = 0.25f;
    const float HideSeconds = 0.1f;

    /// <summary>
    /// Slightly less than a cell, so the drawn squares leave gaps of 0.1 between them.
    /// </summary>
    static readonly Vector2 Probe = new(0.9f);
    static readonly Pixel Marked = Pixel.From(Color.White);
    static readonly Color PlaceTint = new(0.55f, 1, 0.35f, 0.65f);
    static readonly Color BanTint = new(1, 0.2f, 0.2f, 0.5f);
    static readonly Color LockTint = Theme.Night.WithAlpha(0.55f);
    static readonly Color FreeTint = Color.White.WithAlpha(0.12f);

    readonly List<Collider> hits = [];

    /// <summary>Half the grid's extent in cells. Call <see cref="OnGridSizeValueChanged"/> after changing it.</summary>
    public Int2 GridSize { get; set; } = new(1, 1);

    public required PhysicsLayer LayerMask { get; init; }
    /// <summary>
    /// Not read here; GameMap sets and erases its cells as grades open rows.
    /// </summary>
    public TileLayer? LockAreaTilemap { get; init; }
    public float Alpha { get; set; }

    // Row 0 of a mask is the lowest row of the grid.
    public Bitmap PlaceMasktex { get; private set; } = null!;
    /// <summary>
    /// Null until OnCreate has run, like the other masks.
    /// </summary>
    public Bitmap BanMasktex { get; private set; } = null!;
    public Bitmap LockMasktex { get; private set; } = null!;

    public void OnGridSizeValueChanged()
    {
        // At least 1 each way, so a mask is never smaller than 2 by 2 pixels.
        GridSize = new Int2(Math.Max(1, GridSize.X), Math.Max(1, GridSize.Y));
        (PlaceMasktex, BanMasktex, LockMasktex) = (NewMask(), NewMask(), NewMask());
        DetectionGrid();

        Bitmap NewMask() => new(2 * GridSize.X, 2 * GridSize.Y);
    }

    public void DetectionGrid()
    {
        foreach (var cell in new CellBounds(default, new Int2(PlaceMasktex.Width - 1, PlaceMasktex.Height - 1)).Cells())
        {
            // Subtracting GridSize puts the node in the middle: with a size of (3, 2) the masks
            // are 6 by 4, and cell (0, 0) lies at (-3, -2) from the node.
            Runtime.Physics.OverlapBox(Node.Position + (cell - GridSize).Centre(), Probe, LayerMask, hits);
            // Where areas overlap, a place area wins over a banned one, and that over a locked
            // one.
            var marked = Touches(Tags.PlaceArea) ? PlaceMasktex
                : Touches(Tags.BanArea) ? BanMasktex
                : Touches(Tags.LockArea) ? LockMasktex
                : null;
            // Clearing all three first removes the marks of an earlier run and leaves each cell
            // marked in one mask at most.
            PlaceMasktex[cell.X, cell.Y] = BanMasktex[cell.X, cell.Y] = LockMasktex[cell.X, cell.Y] = default;
            if (marked is not null) marked[cell.X, cell.Y] = Marked;
        }

        bool Touches(string tag) => hits.Exists(hit => hit.Node.Tag == tag);
    }

    public void ShowGridHUD(bool IsShow)
    {
        // Ends a fade still under way, which would otherwise go on changing Alpha against the new
        // one.
        KillTweens();
        this.FadeTo(IsShow ? 1 : 0, IsShow ? ShowSeconds : HideSeconds);
    }

    protected override void OnCreate() => OnGridSizeValueChanged();

    protected override bool IsSeenIn(Rect view) => Alpha > 0 && view.Overlaps(Rect.Around(Node.Position, GridSize + GridSize));

    protected override void Draw(QuadList quads, Rect view, in Matrix3x2 worldToScreen)
    {
        var toScreen = Node.ToWorld * worldToScreen;
        for (var y = 0; y < PlaceMasktex.Height; y++)
        {
            for (var x = 0; x < PlaceMasktex.Width; x++)
            {
                var tint = TintAt(x, y);
                // Alpha scales each tint's own opacity: at 0.5, free cells go from 0.12 to 0.06.
                quads.Add(null, default, Rect.Around((new Int2(x, y) - GridSize).Centre(), Probe), toScreen, tint.WithAlpha(tint.A * Alpha));
            }
        }
    }

    Color TintAt(int x, int y) =>
        PlaceMasktex[x, y] == Marked ? PlaceTint : BanMasktex[x, y] == Marked ? BanTint : LockMasktex[x, y] == Marked ? LockTint : FreeTint;
}
