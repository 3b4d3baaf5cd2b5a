namespace Orvane.Art;

/// <summary>Colours made from other colours.</summary>
public static class Tones
{
    static readonly Pixel Ink = new(0x2b, 0x1d, 0x2e);

    /// <summary>What a thing casts on the ground.</summary>
    public static Pixel Shadow { get; } = new(30, 40, 70, 70);

    public static Pixel Mix(this Pixel from, Pixel to, float share) => new(
        (byte)(from.R + (to.R - from.R) * share + 0.5f), (byte)(from.G + (to.G - from.G) * share + 0.5f),
        (byte)(from.B + (to.B - from.B) * share + 0.5f), (byte)(from.A + (to.A - from.A) * share + 0.5f));

    public static Pixel Faded(this Pixel pixel, float opacity) => pixel with { A = (byte)(pixel.A * opacity) };

    /// <summary>The outline that goes with a colour: dark, but never plain black.</summary>
    public static Pixel Edge(this Pixel pixel) => (pixel with { A = byte.MaxValue }).Mix(Ink, 2 / 3f);
}
