namespace Orvane.Art;

static class Rocks
{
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
        foreach (var (tone, corners) in Faces)
        {
            canvas.Polygon(ramp.Between(tone), [.. corners.Select(corner => (left + corner.X * width, top + corner.Y * height))]);
        }
        return canvas;
    }
}
