namespace Orvane.Engine.Tiles;

/// <summary>A block of cells. Both corners belong to it.</summary>
public readonly record struct CellBounds(Int2 Min, Int2 Max)
{
    public static implicit operator Rect(CellBounds bounds) => Rect.Between(bounds.Min, bounds.Max + new Int2(1, 1));

    public Int2 Clamp(Int2 cell) => new(Math.Clamp(cell.X, Min.X, Max.X), Math.Clamp(cell.Y, Min.Y, Max.Y));

    /// <summary>Column by column from the left, each from the bottom.</summary>
    public IEnumerable<Int2> Cells()
    {
        for (var x = Min.X; x <= Max.X; x++)
        {
            for (var y = Min.Y; y <= Max.Y; y++) yield return new Int2(x, y);
        }
    }
}
