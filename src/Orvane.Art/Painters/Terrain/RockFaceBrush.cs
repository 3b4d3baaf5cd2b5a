namespace Orvane.Art;

/// <summary>A wall of rock seen from the front, as tall as the band of cells that is painted with it.</summary>
/// <param name="lip">What hangs over its top edge.</param>
sealed class RockFaceBrush(Ramp rock, Ramp lip) : GroundBrush(EdgeShape.Natural)
{
    static readonly Vector2 BlockSize = new(10, 12);

    protected override Pixel ColourAt(Spot spot)
    {
        var depth = spot.Ragged(1.3f) + 2;
        var (isTop, isFoot) = (spot.Facing > 0.25f, spot.Facing < -0.25f);
        if (depth < 0) return isFoot && depth > -4 ? Tones.Shadow : default;
        if (isTop)
        {
            var overhang = 2 + Noise.Hash(spot.X >> 1, 0, 70) % 3;
            if (depth < overhang) return lip[depth < 1.2f ? 3 : depth < overhang - 1 ? 2 : 1];
            if (depth < overhang + 1.5f) return rock[0];
        }
        if (depth < 1) return rock[0];
        return rock.Between(BlockTone(spot) - (isFoot && depth < 6 ? 0.6f : 0));
    }

    /// <summary>Each pixel belongs to the nearest of some scattered points; cracks run where two are equally near.</summary>
    static float BlockTone(Spot spot)
    {
        var point = new Vector2(spot.X, spot.Y) / BlockSize;
        float nearest = float.MaxValue, second = nearest, shade = 0;
        Vector2 offset = default;
        for (var i = 0; i < 9; i++)
        {
            var (x, y) = Int2.Floor(point) + new Int2(i % 3 - 1, i / 3 - 1);
            var away = point - new Vector2(x + Noise.At(x, y, 71), y + Noise.At(x, y, 72));
            var distance = away.Length();
            second = MathF.Min(second, MathF.Max(nearest, distance));
            if (distance < nearest) (nearest, offset, shade) = (distance, away, Noise.Hash(x, y, 73) % 3 * 0.3f);
        }
        if (second - nearest < 0.09f) return 0.6f;
        var light = -offset.X * 0.6f - offset.Y;
        return 1.8f + shade + (second - nearest > 0.33f ? 0 : light > 0.1f ? 0.9f : -0.6f);
    }
}
