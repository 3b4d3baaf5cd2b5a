namespace Orvane.Art;

/// <summary>The lie of the land in the title picture. It is wide enough for any window; an upright one shows only the middle.</summary>
static class Bay
{
    public const int Width = 720;
    public const int Height = 400;
    public const int Horizon = 196;
    public const int SunX = 318;

    /// <summary>A layer covering so many rows of the picture, pivoted on the middle of the whole so that all layers line up.</summary>
    public static Canvas Layer(int top, int bottom) => new Canvas(Width, bottom - top).PivotAt(Width / 2, Height / 2 - top);

    /// <summary>The row at which the land starts: low round the bay, rising to a headland on either side.</summary>
    public static float Shore(int x) =>
        262 - Hill(x, 462, 82, 56) - Hill(x, 640, 110, 66) - Hill(x, 60, 135, 64) + 3 * Noise.Smooth(x / 22f, 0);

    public static float Hill(float x, float centre, float reach, float height) => height * MathF.Exp(-MathF.Pow((x - centre) / reach, 2));

    /// <summary>The tone at a share of the way along a run of tones, with a chequered seam between each band and the next.</summary>
    public static Pixel Banded(ReadOnlySpan<Pixel> tones, float share, int x, int y) =>
        tones[Math.Clamp((int)(share * tones.Length + ((x + y) % 2 == 0 ? 0.1f : -0.1f)), 0, tones.Length - 1)];
}
