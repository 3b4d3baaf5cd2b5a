namespace Orvane.Engine.Tiles;

/// <summary>Draws flat layers that lie on each other as one picture, from chunks that are painted when first seen.</summary>
sealed class FlatView : TileView
{
    const float FramesPerSecond = 3;

    // Where the view will be this many frames from now if the camera keeps its pace. Enough warning for the few chunks that come
    // into view together; and a camera at rest, or going the other way, has nothing painted that it will not show.
    const int FramesAhead = 30;

    // Painting can wait, a share at a time: that of a chunk of plain ground in a quarter of its cells, a chunk of water in a
    // sixteenth, as a pond has four frames. The first pond of a walk painted whole in one frame was felt as a stall.
    const int SquaresPerFrame = TileChunk.Side * TileChunk.Side / 4;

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

    /// <summary>Gives every picture back, once none of the layers is to be drawn.</summary>
    public void Release(ChunkPictures pool)
    {
        foreach (var chunk in chunks.Values) chunk.Release(pool);
    }

    /// <param name="view">What is on screen, in the layers' space.</param>
    public void Draw(QuadList quads, Rect view, in Matrix3x2 toScreen, Color tint)
    {
        var runtime = Runtime.Current;
        var pool = runtime.ChunkPictures;
        // The chunks that come into view together as the camera moves are painted while they are still just out of sight.
        // A camera that has jumped elsewhere is not heading anywhere.
        var pace = view.Min - lastView.Min;
        if (pace.Length() > view.Width) pace = Vector2.Zero;
        var ahead = view with { X = view.X + pace.X * FramesAhead, Y = view.Y + pace.Y * FramesAhead };
        lastView = view;
        // A share for each frame since the last drawn, in a game that draws less often than it steps.
        var squaresToSpare = SquaresPerFrame * (int)Math.Clamp(runtime.Time.Frame - lastDrawn, 1, FramesAhead);
        lastDrawn = runtime.Time.Frame;
        // Under a curtain the player waits in any case: the chunks of a map arrived at behind it are painted a share a frame too,
        // rather than all in its first frame, and any left when it lifts are painted then.
        var isCovered = runtime.World.IsCovered;
        // Before any of them takes a picture, which may come from a chunk that nobody wants.
        foreach (var chunk in chunks.Values)
        {
            if (chunk.Area.Overlaps(view) || chunk.Area.Overlaps(ahead)) chunk.LastWanted = runtime.Time.Frame;
        }
        foreach (var chunk in chunks.Values)
        {
            // A new season sweeps over the screen, the old picture of each chunk shown until the new one is done: painting them
            // all at once would be felt as a stall. One that comes into view is painted at once.
            var canWait = isCovered || chunk is { IsSeen: true, IsPainted: true } && (chunk.IsDrafting || chunk.IsWhollyStale);
            chunk.IsSeen = chunk.Area.Overlaps(view);
            if (!chunk.IsSeen) continue;
            if (!canWait) squaresToSpare -= chunk.Refresh(pool);
            else if (chunk.IsStale && squaresToSpare > 0) squaresToSpare -= chunk.Refresh(pool, squaresToSpare);
            chunk.Draw(quads, (int)(runtime.Time.Now * FramesPerSecond), toScreen, tint);
        }
        foreach (var chunk in chunks.Values)
        {
            if (chunk.IsSeen || !chunk.Area.Overlaps(ahead)) continue;
            if (chunk.IsStale && squaresToSpare > 0) squaresToSpare -= chunk.Refresh(pool, squaresToSpare);
        }
    }

    void Invalidate(Int2 cell)
    {
        var origin = Int2.Floor((Vector2)cell / TileChunk.Side) * TileChunk.Side;
        if (!chunks.TryGetValue(origin, out var chunk)) chunks[origin] = chunk = new TileChunk(Layers, origin);
        chunk.Invalidate(cell);
    }
}
