namespace Orvane.Engine.Tiles;

/// <summary>Which of a cell and the eight round it hold a certain tile. Steps are -1, 0 or 1, y up.</summary>
public readonly record struct Neighbours(int Bits)
{
    const int Everywhere = (1 << 9) - 1;

    public bool IsSurrounded => Bits == Everywhere;
    public bool Left => Has(-1, 0);
    public bool Right => Has(1, 0);
    public bool Above => Has(0, 1);
    public bool Below => Has(0, -1);

    public bool Has(int stepX, int stepY) => (Bits & Bit(stepX, stepY)) != 0;

    public Neighbours With(int stepX, int stepY) => new(Bits | Bit(stepX, stepY));

    static int Bit(int stepX, int stepY) => 1 << (stepY + 1) * 3 + stepX + 1;
}
