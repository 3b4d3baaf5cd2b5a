/*
 * Draws boulders from flat faces, and moss to grow on them. Rock builds each boulder on a canvas
 * of its own, adds specks and perhaps a crack, darkens the picture round its place and only then
 * copies it in. Rocks are therefore drawn from back to front.
 */
namespace Orvane.Art;

static class Rocks
{
    const int LeastCracked = 14;

    // The faces of a rock that fills a unit square, with the tone of each; the last is its lit ridge.
    static readonly (float Tone, (float X, float Y)[] Corners)[] Faces =
    [
        (1, [(0, 0.6f), (0.15f, 0.2f), (0.42f, 0), (0.72f, 0.06f), (0.95f, 0.42f), (1, 0.82f), (0.8f, 1), (0.2f, 1), (0.02f, 0.85f)]),
        (1.7f, [(0.3f, 0.4f), (0.72f, 0.3f), (0.76f, 0.75f), (0.6f, 0.93f), (0.25f, 0.9f)]),
        (2.3f, [(0, 0.6f), (0.15f, 0.2f), (0.4f, 0.42f), (0.34f, 0.86f), (0.04f, 0.82f)]),
        (3, [(0.13f, 0.25f), (0.42f, 0), (0.72f, 0.06f), (0.8f, 0.28f), (0.62f, 0.46f), (0.3f, 0.52f)]),
        (3.8f, [(0.15f, 0.28f), (0.26f, 0.18f), (0.36f, 0.36f), (0.58f, 0.36f), (0.56f, 0.46f), (0.28f, 0.5f)]),
    ];

    public static Canvas Rock(this Canvas canvas, int left, int top, int width, int height, Ramp ramp)
    {
        var rock = new Canvas(width, height);
        foreach (var (tone, corners) in Faces)
        {
            rock.Polygon(ramp.Between(tone), [.. corners.Select(corner => (corner.X * width, corner.Y * height))]);
        }
        rock.Paint((x, y) => rock.IsPainted(x, y) && Noise.At(x >> 1, y, width) < 0.1f ? ramp[0].Faded(0.22f) : default);
        // A rock 25 by 20 cracks from (13, 10) in two legs of 4 rows, ending at row 18, still
        // inside it.
        if (width >= LeastCracked) Crack(rock, width * 5 / 9, height / 2, height / 5, ramp);

        // A dark seam sets it off from any rock that it stands in front of.
        canvas.Paint((x, y) => canvas.IsPainted(x, y) && Touches(rock, x - left, y - top) ? ramp[0] : default);
        return canvas.Blit(rock, left, top);
    }

    /// <summary>
    /// Moss favours the upper left. In the middle, even noise of 1 gives only 0.5 + 0.8 - 0.5 - 0.6
    /// = 0.2, too little to grow.
    /// </summary>
    public static Canvas Mossy(this Canvas rock, Ramp moss) => rock.Paint((x, y) =>
    {
        var growth = Noise.Smooth(x / 2.5f, y / 2.5f) * 0.5f + 0.8f - x / (float)rock.Width - y * 1.2f / rock.Height;
        return rock.IsPainted(x, y) && growth > 0.3f ? moss[growth > 0.5f ? 3 : growth > 0.37f ? 2 : 1] : default;
    });

    static void Crack(Canvas rock, int x, int y, int length, Ramp ramp) =>
        rock.Line(x, y, x - 1, y + length, ramp.Between(0.5f)).Line(x - 1, y + length, x + 1, y + 2 * length, ramp.Between(0.5f));

    /// <summary>
    /// True just left of, right of or above the rock, so no seam is drawn beneath it.
    /// </summary>
    static bool Touches(Canvas rock, int x, int y) => rock.IsPainted(x - 1, y) || rock.IsPainted(x + 1, y) || rock.IsPainted(x, y + 1);
}
