/*
 * Paints the sky with its sun, and clouds on canvases of their own. Paint blends a few stops into
 * twelve flat tones through Between, bands them down to the horizon, and lays the halos and sun on
 * top. Cloud heaps two rows of puffs whose sizes come from noise, so a given size gives the same
 * cloud each time.
 */
namespace Orvane.Art;

/// <summary>A morning sky, and the clouds that cross it.</summary>
sealed class BaySky(Palette palette)
{
    const int SunY = Bay.Horizon - 17;
    const int SunRadius = 13;
    const int Bands = 12;

    readonly Ramp water = palette["water"], gold = palette["gold"], snow = palette["snow"], paper = palette["paper"], pink = palette["pink"];

    public Canvas Paint()
    {
        Pixel[] stops = [water[2], water[2].Mix(water[3], 0.5f), water[3], water[4], paper[3], gold[4].Mix(pink[3], 0.3f)];
        var tones = Enumerable.Range(0, Bands).Select(band => Between(stops, band / (Bands - 1f))).ToArray();
        // The power holds the upper tones longer: halfway down, the share is only about 0.31,
        // which is band 3 of 12.
        var sky = Bay.Layer(0, Bay.Horizon).Paint((x, y) => Bay.Banded(tones, MathF.Pow((float)y / Bay.Horizon, 1.7f), x, y));
        // Radii run 34, 27, 20, and the faint discs overlap, so the glow builds up towards the
        // sun.
        for (var halo = 3; halo > 0; halo--) sky.Ellipse(Bay.SunX, SunY, SunRadius + halo * 7, SunRadius + halo * 7, paper[4].Faded(0.22f));
        return sky.Ellipse(Bay.SunX, SunY, SunRadius + 1, SunRadius + 1, gold[3].Mix(gold[4], 0.5f))
            .Ellipse(Bay.SunX, SunY, SunRadius - 1, SunRadius - 1, paper[4]);
    }

    /// <summary>A flat-bottomed heap; a higher number gives a larger one.</summary>
    public Canvas Cloud(int size)
    {
        var tones = new Ramp([snow[2].Mix(pink[4], 0.3f), snow[2].Mix(pink[4], 0.3f), snow[3], snow[4], snow[4]]);
        int width = 44 + size * 24, height = 16 + size * 7, puffs = 5 + size * 2;
        var cloud = new Canvas(width, height);
        foreach (var isFront in (bool[])[false, true])
        {
            for (var puff = 0; puff < puffs; puff++)
            {
                var along = (puff + 0.5f) / puffs;
                // The sine arch makes puffs small at both ends and large in the middle.
                var swell = MathF.Sin(along * MathF.PI) * (0.6f + 0.4f * Noise.At(puff, size, isFront ? 1 : 2));
                var radius = 3 + swell * height * (isFront ? 0.24f : 0.36f);
                var rise = radius * (isFront ? 0.5f : 0.5f + swell * 0.7f);
                cloud.Clump(4 + along * (width - 8), height - rise, radius, tones, lift: 0.7f, ragged: 0);
            }
        }
        return cloud.Centred();
    }

    static Pixel Between(Pixel[] stops, float share)
    {
        var place = share * (stops.Length - 1);
        // Stopping at the last pair lets a share of 1 blend fully into the final stop instead of
        // reading past it.
        var first = Math.Min((int)place, stops.Length - 2);
        return stops[first].Mix(stops[first + 1], place - first);
    }
}
