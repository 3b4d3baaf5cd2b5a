/*
 * Colours a pixel of earth by its depth in the patch: overhanging turf, a dark band, a dull band,
 * then open ground with scattered marks.
 */
namespace Orvane.Art;

/// <summary>Bare ground lying a little below the turf round it: a path, a field, a beach.</summary>
class EarthBrush(Ramp ramp, float tone, Ramp turf) : GroundBrush(EdgeShape.Natural)
{
    readonly Pixel plain = ramp.Between(tone), worn = ramp.Between(tone + 0.35f), light = ramp.Between(tone + 0.9f);
    readonly Pixel dull = ramp.Between(tone - 0.35f), dark = ramp.Between(tone - 0.9f);

    protected override Pixel ColourAt(Spot spot)
    {
        var depth = spot.Ragged(1.2f) + 1 - Noise.Hash(spot.X, 0) % 3 * MathF.Abs(spot.Facing) * 0.7f;
        if (depth < 0) return depth > -1.1f ? turf[1].Faded(spot.Facing > -0.3f ? 1 : 0.45f) : default;
        // Facing is near 1 along an upper edge, where the dark band reaches depth 2.1, and near -1
        // along a lower one, where it vanishes.
        if (depth < 0.5f + spot.Facing * 1.6f) return dark;
        if (depth < 2.2f + spot.Facing) return dull;
        return spot.FromMark(12, 7, 0.3f, 20) switch
        {
            (0 or 1, 0) => light,
            (0 or 1 or 2, 1) => dull,
            _ when Noise.At(spot.X, spot.Y, 21) < 0.012f => dull,
            _ => spot.Hills(22, 10, 22) + spot.Hills(4, 2, 23) * 0.3f > 0.2f ? worn : plain,
        };
    }
}
