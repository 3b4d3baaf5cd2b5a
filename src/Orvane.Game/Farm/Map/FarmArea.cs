namespace Orvane.Game.Farm;

/// <summary>The measures of a farm of a given size. It stands on row 0 and grows upwards and to both sides of x = 0.</summary>
public readonly record struct FarmArea(Int2 Size)
{
    const int RoadWidth = 44;
    const int SeenAtSides = 6;
    const int SeenBelow = 14;
    const int SeenAbove = 20;
    const int ZoomBeyondWidth = 10;
    const int LeastMaxZoom = 12;
    const int MostMaxZoom = 70;

    public int Left => -(Size.X + 1) / 2;
    public int Right => Size.X / 2 - 1;

    /// <summary>Wide enough for the paved road and the gates that it leads to.</summary>
    public bool HasRoad => Size.X >= RoadWidth;

    /// <summary>The cells that can be built on.</summary>
    public CellBounds Land => Cells(Left, 0, Right, Size.Y - 1);

    /// <summary>The fence runs along the edge of this. It leaves a row free at the top, to walk behind what is built there.</summary>
    public CellBounds Fenced => Cells(Left - 1, -1, Right + 1, Size.Y + 1);

    public Rect CameraBounds =>
        Rect.Between(new Vector2(Left - SeenAtSides, -SeenBelow), new Vector2(SeenAtSides - Left, Size.Y + SeenAbove));

    public float MaxZoom => Math.Clamp(Size.X + ZoomBeyondWidth, LeastMaxZoom, MostMaxZoom);

    public IEnumerable<Int2> FenceCells()
    {
        var (min, max) = Fenced;
        return Fenced.Cells().Where(cell => cell.X == min.X || cell.X == max.X || cell.Y == min.Y || cell.Y == max.Y);
    }

    /// <summary>Where the pointer may take a footprint of this size, so that all of it stays on the land.</summary>
    public Rect PointerRange(Vector2 footprint)
    {
        Rect land = Land;
        var halfCell = new Vector2(0.5f);
        return Rect.Between(land.Min + footprint / 2 - halfCell, land.Max - footprint / 2 - halfCell);
    }

    static CellBounds Cells(int left, int bottom, int right, int top) => new(new Int2(left, bottom), new Int2(right, top));
}
