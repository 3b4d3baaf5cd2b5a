namespace Orvane.Art;

/// <summary>Colours made from other colours.</summary>
public static class Tones
{
    static readonly Pixel Ink = new(0x2b, 0x1d, 0x2e);

    /// <summary>What a thing casts on the ground.</summary>
    public static Pixel Shadow { get; } = new(30, 40, 70, 70);

    public static Pixel Mix(this Pixel from, Pixel to, float share) => Pixel.From(Color.Lerp(from.ToColor(), to.ToColor(), share));

    public static Pixel Faded(this Pixel pixel, float opacity) => pixel with { A = (byte)(pixel.A * opacity) };

    /// <summary>The outline that goes with a colour: dark, but never plain black.</summary>
    public static Pixel Edge(this Pixel pixel) => (pixel with { A = byte.MaxValue }).Mix(Ink, 2 / 3f);
}
