/*
 * Caches the sprites of row y of the layer and draws those in sight. Include widens the span of
 * columns to look through and never narrows it, while Invalidate only sets a flag. The next Draw
 * then chooses the pieces again, so many changes between two draws cost one rebuild.
 */
namespace Orvane.Engine.Tiles;

/// <summary>Draws one row of a standing layer.</summary>
sealed class TileRow(TileLayer layer, int y) : Renderer
{
    // No standing tile's picture reaches further from its foot than this many cells.
    const float Reach = 5;

    readonly List<(SpriteImage Image, Rect Area)> pieces = [];
    /// <summary>
    /// Inside out until the first Include, so that any x replaces both and an empty row loops over
    /// nothing.
    /// </summary>
    int first = int.MaxValue, last = int.MinValue;
    bool isStale;

    public void Include(int x) => (first, last) = (Math.Min(first, x), Math.Max(last, x));

    public void Invalidate() => isStale = true;

    protected internal override bool IsSeenIn(Rect view) =>
        layer.IsRunning && layer.ToLocal(view).Grow(Reach).Overlaps(new Rect(first, y, last - first + 1, 1));

    protected internal override void Draw(QuadList quads, Rect view, in Matrix3x2 worldToScreen)
    {
        if (isStale) ChoosePieces();
        var (seen, toScreen) = (layer.ToLocal(view), layer.Node.ToWorld * worldToScreen);
        foreach (var (image, area) in pieces)
        {
            if (area.Overlaps(seen)) quads.Add(image.Bitmap, image.Area, area, toScreen, layer.Tint);
        }
    }

    void ChoosePieces()
    {
        isStale = false;
        pieces.Clear();
        for (var x = first; x <= last; x++)
        {
            var cell = new Int2(x, y);
            if (layer.TileAt(cell) is not { } tile) continue;
            if (((StandingBrush)layer.TileSet[tile]).Choose(cell, layer.NeighboursOf(cell, tile)) is not { } sprite) continue;
            // Puts the sprite's pivot, turned from pixels into cells, on the foot point of the
            // cell.
            var corner = cell + StandingBrush.Foot - sprite.Image.Pivot / Sprite.PixelsPerUnit;
            pieces.Add((sprite.Image, Rect.Between(corner, corner + sprite.Size)));
        }
    }
}
