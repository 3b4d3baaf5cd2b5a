namespace Orvane.Engine.Tiles;

/// <summary>
/// The pictures of the chunks of every map, so many at most. A picture is a large block of memory that the window mirrors in a
/// texture: making one for each chunk that comes into view would leave garbage behind every walk, and pauses to collect it. So
/// they are all made together, for the first map to be set out, and a chunk keeps its pictures until the chunk that has gone
/// longest unwanted must give them to another.
/// </summary>
sealed class ChunkPictures
{
    public const int Side = TileChunk.Side * Brush.CellPixels;

    /// <summary>
    /// Enough for the chunks on screen and ahead of it, some with four frames of water, and for much of the map beside it. More are
    /// made only while every one is wanted, and are let go when given back. Each costs 256 KB, and as much again in the window's
    /// texture once drawn.
    /// </summary>
    public const int Most = 24;

    readonly Stack<Bitmap> spare = [];
    readonly List<TileChunk> holders = [];
    int made;

    /// <summary>A picture whose pixels are whatever they were: the chunk paints every one of them.</summary>
    public Bitmap Take(TileChunk taker)
    {
        if (!holders.Contains(taker)) holders.Add(taker);
        for (; made < Most; made++) spare.Push(new Bitmap(Side, Side));
        if (spare.Count == 0 && LongestUnwanted(taker) is { } giver) giver.Release(this);
        if (spare.TryPop(out var picture)) return picture;
        made++;
        return new Bitmap(Side, Side);
    }

    public void Give(List<Bitmap> pictures)
    {
        foreach (var picture in pictures)
        {
            if (made > Most) made--;
            else spare.Push(picture);
        }
    }

    /// <summary>Called by a chunk that has given back all its pictures.</summary>
    public void Drop(TileChunk holder) => holders.Remove(holder);

    // Not one wanted in the last frame either: the maps drawn after the taker's have not yet said what they want in this one.
    TileChunk? LongestUnwanted(TileChunk taker)
    {
        TileChunk? found = null;
        foreach (var holder in holders)
        {
            if (holder.LastWanted < taker.LastWanted - 1 && (found is null || holder.LastWanted < found.LastWanted)) found = holder;
        }
        return found;
    }
}
