/*
 * Holds a colour as four floats and converts it from hex numbers, from text and to and from hue,
 * saturation and value. Channels are not clamped, so arithmetic can carry them outside 0 to 1.
 */
using System.Globalization;

namespace Orvane.Engine.Rendering;

/// <summary>A tint or a light, each channel from 0 to 1. Alpha is not premultiplied.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => default;

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(int rgb) => new((rgb >> 16 & 0xff) / 255f, (rgb >> 8 & 0xff) / 255f, (rgb & 0xff) / 255f);

    /// <summary>From "rrggbb" or "rrggbbaa", with or without a leading '#'.</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        text = text.TrimStart('#');
        color = default;
        // The hex style alone refuses spaces and signs; on failure the colour stays clear.
        if (text.Length is not (6 or 8) || !uint.TryParse(text, NumberStyles.AllowHexSpecifier, null, out var value)) return false;
        // With eight digits the low byte is alpha, and the shift brings rrggbb down to where Hex
        // expects it.
        color = text.Length == 6 ? Hex((int)value) : Hex((int)(value >> 8)).WithAlpha((value & 0xff) / 255f);
        return true;
    }

    /// <summary>
    /// A hue above 1 wraps round, but it must not be negative, because % keeps the sign.
    /// </summary>
    public static Color FromHsv(float hue, float saturation, float value)
    {
        return new Color(Channel(5), Channel(3), Channel(1));

        float Channel(int sector)
        {
            // A channel is dimmed in full while its place is from 1 to 3, and not at all from 4 to
            // 6. Hue 0 puts red at 5, green at 3 and blue at 1, which leaves pure red.
            var place = (sector + hue * 6) % 6;
            return value - value * saturation * Math.Clamp(MathF.Min(place, 4 - place), 0, 1);
        }
    }

    public static Color Lerp(Color from, Color to, float share) => new(
        float.Lerp(from.R, to.R, share), float.Lerp(from.G, to.G, share),
        float.Lerp(from.B, to.B, share), float.Lerp(from.A, to.A, share));

    /// <summary>Each from 0 to 1. A grey has the hue of red.</summary>
    public (float Hue, float Saturation, float Value) ToHsv()
    {
        var most = MathF.Max(R, MathF.Max(G, B));
        var spread = most - MathF.Min(R, MathF.Min(G, B));
        // Leaving here also keeps the divisions below from dividing by zero, black included.
        if (spread == 0) return (0, 0, most);
        // The 6 keeps a red that leans to blue from going negative: (1, 0, 0.5) gives sector 5.5,
        // a hue of about 0.92.
        var sector = most == R ? 6 + (G - B) / spread : most == G ? 2 + (B - R) / spread : 4 + (R - G) / spread;
        return (sector % 6 / 6, spread / most, most);
    }

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);
}
