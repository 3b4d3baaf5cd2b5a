/*
 * Paints one frame of the bay's water on a strip that starts at the horizon. Paint lays the tone
 * bands and surf, then has Ripples draw over every other row. The frame enters only as a phase,
 * one full turn over all frames, so the motion loops without a jump.
 */
namespace Orvane.Art;

/// <summary>The water of the bay: ripples, the sun's glitter and surf that comes and goes.</summary>
sealed class BaySea(Palette palette)
{
    public const int Frames = 6;

    const int Depth = 72;

    readonly Ramp water = palette["water"], gold = palette["gold"];

    public Canvas Paint(int frame)
    {
        var phase = MathF.Tau * frame / Frames;
        Pixel[] tones = [water[3], water[3].Mix(water[2], 0.5f), water[2], water[2], water[2].Mix(water[1], 0.35f), water[2]];
        var shore = Enumerable.Range(0, Bay.Width).Select(x => Bay.Shore(x) - Bay.Horizon).ToArray();
        var sea = Bay.Layer(Bay.Horizon, Bay.Horizon + Depth).Paint((x, y) =>
        {
            var offShore = shore[x] - y;
            // Surf thins where the shore lies close to the horizon.
            var surf = (3 + 1.6f * MathF.Sin(phase + x / 17f)) * shore[x] / Depth;
            if (offShore < 0) return Bay.Banded(tones, (float)y / Depth, x, y);
            if (offShore < surf) return offShore > surf - 1.5f ? new Pixel(255, 255, 255) : water[4];
            return offShore < 2.5f * surf + (x + y) % 2 ? water[3] : Bay.Banded(tones, (float)y / Depth, x, y);
        });
        for (var y = 1; y < Depth - 12; y += 2) Ripples(sea, y, phase);
        return sea;
    }

    void Ripples(Canvas sea, int y, float phase)
    {
        const int Spacing = 9;
        for (var slot = 0; slot < Bay.Width / Spacing; slot++)
        {
            // Place and tone depend on slot and row but not on the phase, so a ripple stays put
            // and only its length changes. The factor swings from -0.2 to 1.8, leaving it no
            // length for part of the loop.
            var x = slot * Spacing + Noise.Hash(slot, y) % Spacing;
            var isGlitter = Math.Abs(x - Bay.SunX) < 9 + y * 0.35f;
            if (!isGlitter && Noise.At(slot, y, 1) > 0.22f) continue;
            var length = (int)((2 + y / 14f + (isGlitter ? 2 : 0)) * (0.8f + MathF.Sin(phase + Noise.At(slot, y, 2) * MathF.Tau)));
            var tone = isGlitter ? gold[4] : Noise.At(slot, y, 3) < 0.3f && y > 20 ? water[1] : water[y < 20 ? 4 : 3];
            sea.Rect(x - length / 2, y, length, 1, tone);
        }
    }
}
