/*
 * Paints one of six frames of moving water on a clear picture of the size that Landmarks gives the
 * fountain, so that it can lie over the stonework. BuildingPainter registers the frames one by
 * one.
 */
namespace Orvane.Art;

/// <summary>The jet, the falls and the ripples that play over the fountain's stonework.</summary>
static class FountainWater
{
    public const int Width = 48, Height = 46, Frames = 6;

    const int Surface = 31;

    public static Canvas Paint(ArtCatalog art, int frame)
    {
        var site = new Site(art, Width, Height);
        var bob = frame % 3 * 0.5f;
        return site.Ripple(frame)
            .Oval(24.5f, 4 - bob, 4, 2.5f, "water", 3).Oval(24, 3.5f - bob, 2.5f, 2, "water", 4)
            .Each([20, 28], x => site.Fall(x, 4, 1, 9, frame))
            .Each([13, 18, 29, 34], x => site.Fall(x, 16, 2, Surface - 16, frame + x).Oval(x + 1, Surface, 2 + (frame + x) % 3 * 0.6f, 1, "snow", 4))
            .Canvas;
    }

    /// <summary>
    /// Adding five times the frame, modulo six, is the same as taking the frame away, so the two
    /// darker rows move down a pixel per frame and are back after six.
    /// </summary>
    static Site Fall(this Site site, int left, int top, int width, int height, int frame) =>
        site.Paint(left, top, width, height, (x, y) => site["water", (y + 2 * x + (Frames - 1) * frame) % Frames < 2 ? 2.6f : 4]);

    /// <summary>A broken ring that spreads and fades, in front of the pillar.</summary>
    static Site Ripple(this Site site, int frame) => site.Paint(0, Surface - 3, Width, 10, (x, y) =>
    {
        // The factor 2.8 flattens the ring. Its radius grows from 13 to 18 while its opacity falls
        // from 1 to 1/6.
        var distance = new Vector2(x + 0.5f - Width / 2, (y - 2) * 2.8f).Length();
        return MathF.Abs(distance - 13 - frame) < 0.9f && x % 6 != 0 ? site["water", 4].Faded(1 - frame / (float)Frames) : default;
    });
}
