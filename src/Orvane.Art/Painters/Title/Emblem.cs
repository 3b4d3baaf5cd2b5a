/*
 * Paints a square scene first, then reads it back through a circle to cut it round and add the
 * wooden ring. Later shapes cover earlier ones, so the waves come last and hide the lower part of
 * the sun.
 */
namespace Orvane.Art;

/// <summary>The logo: an ear of wheat rising from the sea before the sun, in a wooden ring.</summary>
sealed class Emblem(Palette palette)
{
    const int Radius = 24;
    const int RingWidth = 3;
    const int SeaLevel = 31;

    readonly Ramp water = palette["water"], wood = palette["wood"], leaf = palette["leaf"];

    public Canvas Paint()
    {
        var view = new Canvas(2 * Radius, 2 * Radius).Fill(water[4])
            .Ellipse(Radius, SeaLevel - 5, 17, 17, palette["paper"][3]).Ellipse(Radius, SeaLevel - 5, 14, 14, palette["red"][3])
            .Polygon(leaf[3], (24, 33), (15, 30), (12, 23), (20, 25)).Polygon(leaf[2], (25, 33), (34, 30), (37, 23), (29, 25))
            .Place(new WheatEars(palette).Ear(lean: 0, stalk: 12).Outlined(), Radius, SeaLevel + 6)
            .Paint(Waves);
        return new Canvas(view.Width, view.Height).Paint((x, y) =>
        {
            var offset = new Int2(x, y).Centre() - new Vector2(Radius);
            var inset = Radius - offset.Length();
            if (inset < 0) return default;
            // The ring's tone follows the diagonal: X + Y runs from about -34 at the upper left to
            // 34 at the lower right, giving wood[4] down to wood[2].
            return inset < RingWidth ? wood[(int)MathF.Round(3 - (offset.X + offset.Y) / Radius)] : inset < RingWidth + 1 ? wood[0] : view[x, y];
        }).Centred().Outlined();
    }

    Pixel Waves(int x, int y)
    {
        const int WaveHeight = 5;
        var depth = y - SeaLevel + (int)MathF.Round(1.2f * MathF.Sin(x * 0.65f));
        // Depths 0, 5, 10 and so on are crests, 1 to 4 take water[2] and the others water[1].
        return depth < 0 ? default : depth % WaveHeight == 0 ? water[4] : water[depth < WaveHeight ? 2 : 1];
    }
}
