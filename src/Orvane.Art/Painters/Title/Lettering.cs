/*
 * Builds the lettering in two stages. Each entry of the stroke table is inked on a scratch canvas
 * of its own and then shaded onto the shared face, so one character can mix ramps and later
 * entries cover earlier ones. The finished face then serves as the stencil for the borders laid
 * beneath it.
 */
namespace Orvane.Art;

/// <summary>The game's name, written stroke by stroke with a round brush: wheat gold, with a green sprout and blue drops of water.</summary>
sealed class Lettering(Palette palette)
{
    const int Cell = 50;
    const int Margin = 4;
    const float Brush = 2.3f;
    const int Thickness = 3;

    // Each stroke is a run of x, y pairs within its character's cell.
    static readonly (int Character, string Ramp, int[][] Strokes)[] Radicals =
    [
        (0, "gold", [[9, 9, 39, 9], [12, 16, 36, 16], [4, 23, 44, 23], [24, 3, 24, 23], [20, 24, 15, 31, 7, 36],
            [17, 30, 36, 30, 29, 38, 18, 44, 5, 47], [16, 33, 24, 40, 33, 44, 44, 47]]),
        (1, "gold", [[10, 21, 40, 21], [14, 22, 12, 31, 44, 31], [32, 21, 32, 44, 30, 47, 24, 46], [29, 32, 18, 40, 5, 45]]),
        (1, "leaf", [[4, 10, 44, 10], [15, 3, 17, 14], [33, 3, 31, 14]]),
        (2, "gold", [[30, 2, 31, 6], [16, 8, 47, 8], [27, 8, 27, 17], [35, 8, 35, 17], [20, 14, 17, 18], [42, 14, 46, 18],
            [19, 24, 43, 24, 43, 31, 21, 31, 20, 38, 45, 38, 44, 45, 41, 47, 33, 47]]),
        (2, "water", [[4, 7, 9, 11], [2, 20, 7, 24], [3, 45, 7, 40, 10, 33]]),
    ];

    public Canvas Paint()
    {
        var face = new Canvas(3 * Cell + 2 * Margin, Cell + 2 * Margin + Thickness);
        foreach (var (character, ramp, strokes) in Radicals) Write(face, Margin + character * Cell, palette[ramp], strokes);

        var wood = palette["wood"];
        var rim = Spread(face, wood[0], reach: 2.3f, drop: 0);
        // Laid from the widest to the narrowest. The ink has the rim's reach but is drawn 2 pixels
        // further down, so it shows only below the rim, as the letters' thickness.
        return new Canvas(face.Width, face.Height)
            .Blit(Spread(face, palette["paper"][4], reach: 3.7f, Thickness - 1), 0, 0)
            .Blit(Spread(face, palette["ink"][1], reach: 2.3f, Thickness - 1), 0, 0)
            .Blit(rim, 0, 0).Blit(face, 0, 0).Centred();
    }

    static void Write(Canvas face, int left, Ramp ramp, int[][] strokes)
    {
        var ink = new Canvas(face.Width, face.Height);
        foreach (var stroke in strokes)
        {
            var points = stroke.Chunk(2).Select(pair => new Vector2(left + pair[0], Margin + pair[1])).ToArray();
            foreach (var (from, to) in points.Zip(points.Skip(1)))
            {
                // Half-pixel steps make the stamps overlap into a line; the loop ends only when
                // Towards lands exactly on the end point.
                for (var at = from; at != to; at = at.Towards(to, 0.5f)) ink.Ellipse(at.X, at.Y, Brush, Brush, ramp[0]);
            }
        }
        face.Paint((x, y) =>
        {
            if (!ink.IsPainted(x, y)) return default;
            // The face is 61 high, so the tone changes at 36.6: rows up to 35 take 3, row 36
            // alternates between 3 and 2, and lower rows take 2.
            var body = y + (x + y) % 2 < face.Height * 0.6f ? 3 : 2;
            return ramp[!ink.IsPainted(x, y - 1) ? body + 1 : !ink.IsPainted(x, y + 1) ? body - 1 : body];
        });
    }

    /// <summary>The picture's silhouette, grown all round and drawn out downwards.</summary>
    static Canvas Spread(Canvas picture, Pixel tone, float reach, int drop)
    {
        var spread = new Canvas(picture.Width, picture.Height);
        for (var y = 0; y < picture.Height; y++)
        {
            for (var x = 0; x < picture.Width; x++)
            {
                // Lowering the centre by half the drop and adding that half to the radius keeps
                // the top in place: reach 2.3 with drop 2 extends 2.3 up and 4.3 down.
                if (picture.IsPainted(x, y)) spread.Ellipse(x + 0.5f, y + 0.5f + drop / 2f, reach, reach + drop / 2f, tone);
            }
        }
        return spread;
    }
}
