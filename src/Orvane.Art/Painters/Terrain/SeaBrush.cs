/*
 * Colours the sea by offsetting the depth with noise and swell, then testing from the beach
 * outwards: wet sand, foam, shallows, a breaker, open water.
 */
namespace Orvane.Art;

/// <summary>The sea, whose foam runs up the beach and leaves it wet.</summary>
sealed class SeaBrush(Ramp water, Ramp sand) : WaterBrush(water)
{
    protected override Pixel ColourAt(Spot spot)
    {
        if (spot.Depth >= EdgeShape.Deepest) return OpenWater(spot, spot.Depth);
        var depth = spot.Depth + spot.Hills(13, 13, 65) * 1.5f;
        var wash = depth + 1 + Swell(spot) * 1.6f;
        if (wash < 0) return depth > -5.4f ? sand[0].Faded(0.35f) : default;
        if (wash < 2 + spot.Hills(3, 3, 66)) return Water[4];
        if (wash < 5) return Water.Between(3.2f).Faded(0.8f);
        // The breaker sits at depth 10.5 in frame 0 and 6.3 in frame 3, so it rolls shorewards.
        var isBreaker = MathF.Abs(depth - 10.5f + spot.Frame * 1.4f) < 0.6f && spot.Hills(7, 7, 67) > -0.1f;
        return isBreaker ? Water.Between(3.8f) : OpenWater(spot, depth - 4);
    }
}
