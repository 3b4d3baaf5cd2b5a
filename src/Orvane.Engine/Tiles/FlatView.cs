namespace Orvane.Engine.Tiles;

/// <summary>Draws flat layers that lie on each other as one picture, from chunks that are painted when first seen.</summary>
sealed class FlatView : TileView
{
    const float FramesPerSecond = 3;

    // Where the view will be this many frames from now if the camera keeps its pace. Enough warning for the few chunks that come
    // into view together; and a camera at rest, or going the other way, has nothing painted that it will not show.
    const int FramesAhead = 30;

    readonly Dictionary<Int2, TileChunk> chunks = [];
    long lastDrawn;
    Rect lastView;

    /// <summary>Bottom first.</summary>
    public List<TileLayer> Layers { get; } = [];

    public override void InvalidateAround(Int2 cell)
    {
        for (var y = -1; y <= 1; y++)
        {
            for (var x = -1; x <= 1; x++) Invalidate(cell + new Int2(x, y));
        }
    }

    public override void InvalidateAll()
    {
        foreach (var chunk in chunks.Values) chunk.InvalidateAll();
    }

    /// <param name="view">What is on screen, in the layers' space.</param>
    public void Draw(QuadList quads, Rect view, in Matrix3x2 toScreen, Color tint)
    {
        var time = Runtime.Current.Time;
        // A new season sweeps over the screen, a chunk a frame: painting it all at once would be felt as a stall.
        var repaints = time.Frame - lastDrawn;
        lastDrawn = time.Frame;
        // So is painting the chunks that come into view together as the camera moves: they are painted a chunk a frame while
        // they are still just out of sight.
        // A camera that has jumped elsewhere is not heading anywhere.
        var pace = view.Min - lastView.Min;
        if (pace.Length() > view.Width) pace = Vector2.Zero;
        var ahead = view with { X = view.X + pace.X * FramesAhead, Y = view.Y + pace.Y * FramesAhead };
        var paintsToSpare = 1;
        // Under a curtain the player waits in any case: the chunks of a map arrived at behind it are painted a chunk a frame too,
        // rather than all in its first frame, and any left when it lifts are painted then.
        var isCovered = Runtime.Current.World.IsCovered;
        lastView = view;
        foreach (var chunk in chunks.Values)
        {
            var canWait = chunk is { IsSeen: true, IsWhollyStale: true };
            chunk.IsSeen = chunk.Area.Overlaps(view);
            if (!chunk.IsSeen)
            {
                if (chunk.IsStale && chunk.Area.Overlaps(ahead) && paintsToSpare-- > 0) chunk.Refresh();
                continue;
            }
            if (isCovered)
            {
                if (chunk.IsStale && paintsToSpare-- > 0) chunk.Refresh();
            }
            else if (!canWait || repaints-- > 0) chunk.Refresh();
            chunk.Draw(quads, (int)(time.Now * FramesPerSecond), toScreen, tint);
        }
    }

    void Invalidate(Int2 cell)
    {
        var origin = Int2.Floor((Vector2)cell / TileChunk.Side) * TileChunk.Side;
        if (!chunks.TryGetValue(origin, out var chunk)) chunks[origin] = chunk = new TileChunk(Layers, origin);
        chunk.Invalidate(cell);
    }
}
