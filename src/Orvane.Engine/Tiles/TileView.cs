namespace Orvane.Engine.Tiles;

/// <summary>What a layer remembers of its own picture.</summary>
abstract class TileView
{
    /// <summary>The cell has changed, and with it the edges of those round it.</summary>
    public abstract void InvalidateAround(Int2 cell);

    public abstract void InvalidateAll();
}
