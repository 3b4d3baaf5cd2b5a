/*
 * Adds roofs, gables, awnings and chimneys to a Site as chained extension methods, which paint in
 * coordinates local to their own rectangle. Shade is laid before the part that casts it, so that
 * the part covers any overlap. In winter Roof and Gable take much of their surface from SnowTone,
 * and Roof also hangs Icicles from its eaves.
 */
namespace Orvane.Art;

static class Roofs
{
    const int RidgeHeight = 3;
    const int Overhang = 4;

    /// <summary>A roof that slopes towards the viewer, narrower at its ridge by the inset on each side.</summary>
    public static Site Roof(this Site site, int left, int top, int width, int height, int inset, Cladding cover)
    {
        site.Shade(left, top + height, width, 4).Shade(left, top + height, width, 2);
        site.Paint(left, top, width, height, (x, y) =>
        {
            // With inset 8 and height 44, integer division gives a margin of 7 at the ridge and 0
            // at the eaves.
            var margin = inset * (height - 1 - y) / height;
            var (fromLeft, fromRight) = (x - margin, width - 1 - margin - x);
            if (fromLeft < 0 || fromRight < 0) return default;
            // Tested before the ridge and the edges, since snow lies over them. It stops about
            // five rows short of the bottom, so the eaves stay in view.
            if (site.IsWinter && y < SnowLine(x, height)) return SnowTone(site, x, y, SnowLine(x, height), fromRight < 3 ? -1 : 0);
            if (y >= height - 2) return site[cover.Ramp, y == height - 1 ? 0 : 1.5f + cover.Lift];
            // Rows 0 and 1 are the lit ridge, with a notch every six columns; row 2 is the shadow
            // beneath it.
            if (y < RidgeHeight) return site[cover.Ramp, cover.Lift + (y == RidgeHeight - 1 ? 1 : x % 6 == 0 ? 2 : 3.5f - y / 2f)];
            if (fromLeft < 2 || fromRight < 2) return site[cover.Ramp, cover.Lift + (fromLeft < 2 ? 3 : 1)];
            return site.Tone(cover, x, y - RidgeHeight, Sunlight(x / 5 * 5f / width, y / (float)height));
        });
        return site.Icicles(left, top + height, width);
    }

    /// <summary>A wall that rises to a point, under a roof whose ridge runs away from the viewer for the given depth.</summary>
    public static Site Gable(this Site site, int centre, int top, int half, int rise, int depth, int bottom, Cladding cover, Cladding wall)
    {
        // Distance from the ridge: 0 for both middle columns and half - 1 at either edge, as the
        // gable is an even 2 * half wide.
        int Slope(int x) => Math.Min(Math.Abs(x - half), Math.Abs(x - half + 1));
        int Drop(int x) => Slope(x) * rise / half;
        site.Shade(centre + half, top + rise + 2, 3, depth);
        site.Paint(centre - half, top, 2 * half, bottom - top, (x, y) =>
        {
            var belowEdge = y - Drop(x) - depth;
            // The wall starts depth rows below the roof's upper edge, and its outer four columns
            // on each side stay clear so that the roof hangs over.
            if (belowEdge < 0 || Slope(x) >= half - Overhang) return default;
            var tone = site.Tone(wall, x, y, x >= 2 * half - Overhang - 2 ? -0.5f : 0);
            return belowEdge < 4 ? Tones.Shadow.Over(belowEdge < 2 ? Tones.Shadow.Over(tone) : tone) : tone;
        });
        return site.Paint(centre - half, top, 2 * half, rise + depth, (x, y) =>
        {
            var (along, lift) = (y - Drop(x), x < half ? 0.5f : -0.5f);
            if (along < 0 || along >= depth) return default;
            // The three front rows are the board along the gable's edge: steps 3.5, 2 and 1 on the
            // left slope, and one less on the right.
            if (along >= depth - 3) return site["wood", depth - along + lift - 0.5f + (along == depth - 3 ? 0.5f : 0)];
            if (site.IsWinter) return SnowTone(site, along, Slope(x), half, along == 0 ? -2 : 2 * lift - 0.5f);
            if (along == 0 || Slope(x) == half - 1) return site[cover.Ramp, 0.5f];
            // The cover is turned on its side: its x follows the ridge and its y the slope,
            // starting after the two lighter columns on each side of the ridge.
            return Slope(x) < 2 ? site[cover.Ramp, 3 + lift + cover.Lift] : site.Tone(cover, along, Slope(x) - 2, lift);
        });
    }

    /// <summary>Striped cloth with a scalloped hem.</summary>
    public static Site Awning(this Site site, int left, int top, int width, int height, string ramp)
    {
        const int stripe = 5;
        site.Shade(left + 1, top + height - 1, width - 1, 3);
        return site.Paint(left, top, width, height, (x, y) =>
        {
            var isHem = y >= height - 4;
            // Cuts both lower corners off each stripe, which makes the scallops, and rounds the
            // awning's outer top corners.
            if (y == height - 1 && x % stripe is 0 or stripe - 1 || y < 2 && (x == 0 || x == width - 1)) return default;
            var lift = y == 0 ? -1 : isHem ? -0.5f : y == height - 5 ? 0.75f : 0.25f;
            return x / stripe % 2 == 0 ? site[ramp, 2 + lift] : site["paper", 3 + 1.5f * lift];
        }).Snow(left + 1, top, width - 2);
    }

    /// <summary>
    /// Snow goes on before the dark mouth, so the mouth stays open in winter.
    /// </summary>
    public static Site Chimney(this Site site, int left, int top, int height, string ramp = "stone") => site
        .Shade(left + 3, top + 5, 10, height - 3)
        .Wall(left, top + 4, 9, height - 4, new Cladding(ramp, Patterns.Bricks, -0.5f))
        .Beam(left - 1, top, 11, 5, "stone", 2.5f).Snow(left - 1, top, 11).Rect(left + 1, top + 1, 7, 2, "ink", 1);

    /// <summary>
    /// Gives 0.5 at the upper left, 0 in between and -0.5 at the lower right.
    /// </summary>
    static float Sunlight(float across, float down) => MathF.Round(1.2f - across - 1.4f * down) / 2;

    static int SnowLine(int along, int length) => length - 5 + (int)(4 * Noise.Smooth(along / 5f, length) - 2);

    static Pixel SnowTone(Site site, int along, int down, int snowLine, float lift) =>
        site["snow", lift + (down >= snowLine - 2 ? 1.5f : Drift(along, down))];

    static float Drift(int along, int down) => Noise.Smooth(along / 9f, down / 3f) switch { < 0.25f => 2.5f, > 0.6f => 4, _ => 3.3f };

    /// <summary>
    /// Every fourth column may carry an icicle. The remainder is its length: 0 leaves none, and 4
    /// fills the painted height.
    /// </summary>
    static Site Icicles(this Site site, int left, int top, int width) =>
        site.IsWinter ? site.Paint(left, top, width, 4, (x, y) =>
            x % 4 == 1 && y < Noise.Hash(x, top) % 5 ? site["water", 4] : default) : site;
}
