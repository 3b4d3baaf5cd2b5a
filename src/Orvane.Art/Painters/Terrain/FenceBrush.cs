namespace Orvane.Art;

/// <summary>A post in every cell, with rails towards the posts to its left, to its right and above it.</summary>
sealed class FenceBrush : StandingBrush
{
    const int Height = 34, Ground = 30, Middle = CellPixels / 2;

    readonly Sprite[] pieces;

    /// <param name="parts">The family of the sprites "post", "span" (a cell wide) and "run" (seen end on).</param>
    public FenceBrush(ArtCatalog art, string parts, bool isSnowy) => pieces =
    [
        .. Enumerable.Range(0, 8).Select(joins =>
            art.Unlisted(parts, () => Paint(art, parts, isSnowy, left: (joins & 1) != 0, right: (joins & 2) != 0, above: (joins & 4) != 0))),
    ];

    public override Sprite Choose(Int2 cell, Neighbours neighbours)
    {
        // A loose end runs on to the edge of its cell, where a gate can meet it.
        var isLooseEnd = neighbours.Left != neighbours.Right && !neighbours.Above && !neighbours.Below;
        return pieces[(neighbours.Left || isLooseEnd ? 1 : 0) | (neighbours.Right || isLooseEnd ? 2 : 0) | (neighbours.Above ? 4 : 0)];
    }

    static Canvas Paint(ArtCatalog art, string parts, bool isSnowy, bool left, bool right, bool above)
    {
        var picture = new Canvas(CellPixels, Height).PivotAt(Middle, Ground);
        int from = left ? 0 : Middle, to = right ? CellPixels : Middle;
        picture.Paint((x, y) => (x >= from && x < to && y is Ground - 1 or Ground)
            || (x is > Middle - 4 and < Middle + 4 && y is >= Ground - 2 and <= Ground + 1)
            || (above && x is >= Middle and < Middle + 4 && y is >= Ground - CellPixels + 2 and < Ground) ? Tones.Shadow : default);
        if (above) picture.Place(Part("run"), Middle, Ground - 4);
        var span = new Canvas(CellPixels, Height).Place(Part("span"), Middle, Ground);
        return picture.Paint(from, 0, to - from, Height, (x, y) => span[x, y]).Place(Part("post"), Middle, Ground);

        Canvas Part(string name)
        {
            var part = art.Paint($"{parts}/{name}");
            return (isSnowy ? part.Snowed(art.Palette["snow"], 1) : part).Outlined();
        }
    }
}
