using System.Runtime.InteropServices;

namespace Orvane.Engine.Rendering;

/// <summary>One pixel as it lies in memory: red, green, blue, then alpha, not premultiplied.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Pixel(byte R, byte G, byte B, byte A = 255)
{
    public bool IsClear => A == 0;

    public static Pixel From(Color color) => new(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));

    public Color ToColor() => new(R / 255f, G / 255f, B / 255f, A / 255f);

    /// <summary>This pixel laid on top of another.</summary>
    public Pixel Over(Pixel below)
    {
        if (A == 255 || below.IsClear) return this;
        if (IsClear) return below;
        var showing = below.A * (255 - A) / 255;
        var alpha = A + showing;
        return new Pixel(
            (byte)((R * A + below.R * showing) / alpha),
            (byte)((G * A + below.G * showing) / alpha),
            (byte)((B * A + below.B * showing) / alpha),
            (byte)alpha);
    }

    static byte ToByte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
