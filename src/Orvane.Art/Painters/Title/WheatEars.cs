namespace Orvane.Art;

/// <summary>Ripe wheat seen from close by.</summary>
sealed class WheatEars(Palette palette)
{
    public const int Frames = 8;

    const int RowHeight = 46;
    const int Grains = 5;

    readonly Ramp gold = palette["gold"];

    /// <summary>A row as wide as the title picture, with a gust passing along it. It parts in the middle for the lane.</summary>
    public Canvas Row(int frame)
    {
        var row = new Canvas(Bay.Width, RowHeight);
        var ears = Enumerable.Range(-2, 5).Select(lean => Ear(lean, stalk: 26)).ToArray();
        var shaded = ears.Select(ear => ear.Mapped(tone => tone.Mix(gold[1], 0.35f))).ToArray();
        foreach (var (layer, pictures) in new[] { shaded, ears }.Index())
        {
            for (var x = layer * 3; x < Bay.Width; x += 7)
            {
                var lean = (int)MathF.Round(2.3f + 1.6f * MathF.Sin(x / 30f + Noise.At(x, 1) - MathF.Tau * frame / Frames));
                var sunk = layer * 9 + Noise.Hash(x, layer) % 11 + (int)Bay.Hill(x, 372, 48, 34);
                row.Place(pictures[lean], x + Noise.Hash(x, 2) % 3, RowHeight + sunk);
            }
        }
        return row;
    }

    /// <summary>One ear on its stalk, with its tip so many pixels to the right of its foot.</summary>
    public Canvas Ear(int lean, int stalk)
    {
        const int Middle = 7, Whiskers = 4, GrainHeight = 3;
        var ear = new Canvas(2 * Middle + 1, Whiskers + Grains * GrainHeight + stalk);
        for (var y = Whiskers; y < ear.Height; y++) ear.Dot(StalkAt(y), y, gold[1]);
        for (var grain = Grains - 1; grain >= 0; grain--)
        {
            var y = Whiskers + grain * GrainHeight;
            var x = StalkAt(y);
            ear.Rect(x - 2, y + 1, 5, 3, gold[1]).Rect(x - 3, y, 1, 3, gold[1]).Rect(x + 3, y, 1, 3, gold[0].Mix(gold[1], 0.5f))
                .Rect(x - 2, y, 2, 2, gold[3]).Dot(x - 2, y, gold[4]).Rect(x + 1, y, 2, 2, gold[2]).Dot(x + 1, y, gold[3]).Dot(x, y + 2, gold[2]);
        }
        var tip = StalkAt(0);
        return ear.Rect(tip - 1, 2, 3, 2, gold[1]).Rect(tip, 0, 1, 5, gold[4]);

        int StalkAt(int y) => Middle + (int)MathF.Round(lean * 1.5f * MathF.Pow(1 - (float)y / ear.Height, 2));
    }
}
