namespace Orvane.Art;

/// <summary>A pond or a river, sunk below an earth bank that shows on its far side.</summary>
sealed class PondBrush(Ramp water, Ramp bank, Ramp turf) : WaterBrush(water)
{
    protected override Pixel ColourAt(Spot spot)
    {
        var depth = spot.Ragged(0.9f) + 2;
        if (depth < 0) return depth > -1.2f ? turf[spot.Facing > 0.2f ? 0 : 1] : default;

        var far = Math.Clamp(spot.Facing * 1.2f, 0, 1);
        var fromShore = depth - 1.2f - far * 4;
        if (fromShore < 0) return bank[fromShore > -1.2f || depth < 1 ? 1 : Noise.At(spot.X >> 1, spot.Y >> 1, 64) < 0.3f ? 3 : 2];
        if (fromShore < 0.9f + Swell(spot) * 0.7f) return Water.Between(3.7f);
        return fromShore < far * 3.5f ? Water.Between(1.5f) : OpenWater(spot, fromShore);
    }
}
