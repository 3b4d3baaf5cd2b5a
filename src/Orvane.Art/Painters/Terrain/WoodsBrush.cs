namespace Orvane.Art;

/// <summary>Woods too thick to enter: staggered trees, with undergrowth wherever a gap would show at the edge.</summary>
sealed class WoodsBrush(Sprite[] trees, Sprite[] undergrowth) : StandingBrush
{
    public override Sprite? Choose(Int2 cell, Neighbours neighbours)
    {
        var luck = Noise.Hash(cell.X, cell.Y, 80);
        if ((cell.Y & 1) == 0 && ((cell.X + (cell.Y >> 1)) & 1) == 0)
        {
            // Trees of a kind grow together, with strays among them.
            var stand = (int)(Noise.Smooth(cell.X / 7f, cell.Y / 7f, 81) * trees.Length);
            return trees[(stand + luck % 3) % trees.Length];
        }
        return neighbours.Below && neighbours.Left && neighbours.Right ? null : undergrowth[luck % undergrowth.Length];
    }
}
