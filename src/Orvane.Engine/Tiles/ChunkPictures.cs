namespace Orvane.Engine.Tiles;

/// <summary>
/// The pictures of chunks that have gone out of use, kept for the next chunks to be painted, on any map. A picture is a large
/// block of memory that the window mirrors in a texture: making one for each chunk that comes into view would leave garbage
/// behind every walk, and pauses to collect it.
/// </summary>
sealed class ChunkPictures
{
    public const int Side = TileChunk.Side * Brush.CellPixels;

    /// <summary>
    /// Enough for the chunks of a screen to be painted afresh, each with four frames of water, as after a journey; fewer are in
    /// use at a time on most maps. Each costs 256 KB, and as much again in the window's texture.
    /// </summary>
    public const int MostKept = 24;

    readonly Stack<Bitmap> kept = [];

    /// <summary>A picture whose pixels are whatever they were: the chunk paints every one of them.</summary>
    public Bitmap Take() => kept.TryPop(out var picture) ? picture : new Bitmap(Side, Side);

    public void Give(Bitmap picture)
    {
        if (kept.Count < MostKept) kept.Push(picture);
    }
}
