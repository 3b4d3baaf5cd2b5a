namespace Orvane.Art;

/// <summary>Open water, darkening away from the shore, with ripples that come and go.</summary>
abstract class WaterBrush(Ramp water) : GroundBrush(EdgeShape.Natural)
{
    static readonly int[] RippleLengths = [0, 2, 4, 3];

    public override int Frames => RippleLengths.Length;

    protected Ramp Water => water;

    /// <summary>From -1 to 1 and back over the frames, later in some places than in others.</summary>
    protected float Swell(Spot spot) => MathF.Sin(spot.Frame * MathF.Tau / Frames + spot.Hills(40, 40, 60) * 3);

    /// <param name="fromShore">In pixels.</param>
    protected Pixel OpenWater(Spot spot, float fromShore)
    {
        var tone = fromShore < 3.5f ? 2.75f : fromShore < 7.5f ? 2.35f : 2;
        if (spot.Depth >= EdgeShape.Deepest - 3 && spot.Hills(46, 20, 61) + spot.Hills(9, 2, 62) * 0.25f > 0.2f) tone = 1.75f;
        if (spot.FromMark(20, 8, 0.5f, 63) is not { Y: 0 or 1 } mark) return water.Between(tone);

        var age = (spot.Frame + Noise.Hash(spot.X - mark.X, spot.Y - mark.Y)) % Frames;
        var (along, length) = (mark.X - age, RippleLengths[age]);
        var isRipple = mark.Y == 0 ? along >= 1 && along <= length : length > 2 && (along == 0 || along == length + 1);
        return water.Between(!isRipple ? tone : tone + (mark.Y == 0 && age == 2 ? 1.5f : 0.8f));
    }
}
