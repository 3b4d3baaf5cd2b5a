namespace Orvane.Engine.Tiles;

/// <summary>The brush for each tile number of a layer: all flat, or all standing.</summary>
public sealed class TileSet
{
    readonly Brush[] brushes;

    public TileSet(params IEnumerable<FlatBrush> brushes) => this.brushes = [.. brushes];

    public TileSet(params IEnumerable<StandingBrush> brushes) => this.brushes = [.. brushes];

    public int Count => brushes.Length;
    public bool IsStanding => brushes[0] is StandingBrush;

    /// <summary>A number that this set lacks, left over from a larger set, gets its first brush.</summary>
    public Brush this[int tile] => brushes[(uint)tile < Count ? tile : 0];
}
