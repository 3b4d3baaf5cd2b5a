/*
 * Describes a tree as a trunk and a list of round lobes, and paints it in layers: Trunk, then
 * Leaves or, for winter, SnowyTwigs. The layers are canvases of the same size with the same
 * coordinates, so they match when laid over each other. Crown's order matters twice: it is the
 * painting order, and its first lobe gets neither limb nor twigs.
 */
namespace Orvane.Art;

/// <summary>The build of a tree with a round crown.</summary>
/// <param name="Crown">Back to front.</param>
sealed record Broadleaf(int Width, int Height, float TrunkWidth, Lobe[] Crown)
{
    /// <summary>
    /// One shared instance, as are the builds below. Crown is an array, so make changed copies as
    /// Scaled does rather than writing to it.
    /// </summary>
    public static Broadleaf Oak { get; } = new(44, 52, 6,
    [
        new(22, 30, 8, -1), new(10, 27, 8, -0.4f), new(34, 27, 8, -0.8f),
        new(31, 16, 9, -0.2f), new(21, 11, 9, 0.7f), new(12, 17, 8, 0.5f), new(22, 22, 9, 0.2f),
    ]);

    public static Broadleaf Elm { get; } = new(38, 56, 5,
    [
        new(19, 35, 7, -1), new(28, 30, 8, -0.7f), new(10, 31, 8, -0.3f),
        new(26, 18, 8, -0.1f), new(18, 10, 8, 0.8f), new(12, 19, 8, 0.5f), new(19, 26, 8, 0.2f),
    ]);

    public static Broadleaf Birch { get; } = new(32, 52, 4,
    [
        new(23, 28, 6, -0.6f), new(8, 26, 6, -0.2f), new(22, 17, 7, -0.1f),
        new(16, 9, 7, 0.7f), new(10, 16, 6, 0.5f), new(15, 23, 6, 0.3f),
    ]);

    public static Broadleaf Spreading { get; } = new(50, 48, 5,
    [
        new(25, 25, 8, -0.7f), new(40, 25, 8, -0.4f), new(10, 25, 8, 0),
        new(35, 15, 9, 0.3f), new(24, 10, 8, 1), new(14, 15, 8, 0.8f), new(25, 20, 8, 0.6f),
    ]);

    public static Broadleaf Round { get; } = new(34, 40, 4,
    [
        new(17, 22, 7, -0.8f), new(25, 20, 7, -0.5f), new(9, 20, 7, -0.1f),
        new(22, 11, 7, 0.2f), new(13, 10, 8, 0.7f), new(17, 17, 7, 0.3f),
    ]);

    /// <summary>
    /// Radii take the smaller factor, so that lobes stay round and don't outgrow the canvas; lift
    /// is kept. Oak at half size is 23 by 26 with a trunk of 3, and its first lobe lands at (11,
    /// 15.5) with radius 4.
    /// </summary>
    public Broadleaf Scaled(float across, float up) => new((int)(Width * across) + 1, (int)(Height * up), TrunkWidth * across,
        [.. Crown.Select(lobe => new Lobe(lobe.X * across, lobe.Y * up + 0.5f, lobe.Radius * MathF.Min(across, up), lobe.Lift))]);

    /// <summary>The trunk, with a limb to each lobe of the crown.</summary>
    public Canvas Trunk(Ramp bark, int tone)
    {
        Vector2 foot = new(Width / 2, Height - 1), fork = new(foot.X, Height * 0.7f);
        var canvas = new Canvas(Width, Height).PivotAt(foot.X, Height - 1);
        foreach (var lobe in Crown.Skip(1))
        {
            // The elbow lies 55% of the way to the lobe, pushed outwards and a pixel down, so the
            // limb bends. For the oak's lobe at (10, 27) the fork is (22, 36.4) and the elbow
            // about (13.6, 32.2).
            Vector2 tip = new(lobe.X, lobe.Y), elbow = Vector2.Lerp(fork, tip, 0.55f) + new Vector2((tip.X - fork.X) * 0.15f, 1);
            canvas.Limb(fork + new Vector2(0, 2), elbow, TrunkWidth * 0.6f, 2, bark, tone).Limb(elbow, tip, 2, 1.5f, bark, tone);
        }
        // The trunk goes over the roots of the limbs, which start two pixels below the fork. The
        // last three rows flare to 1.8 times its width.
        return canvas.Limb(fork, foot, TrunkWidth - 1, TrunkWidth, bark, tone)
            .Limb(foot - new Vector2(0, 3), foot, TrunkWidth, TrunkWidth * 1.8f, bark, tone);
    }

    public Canvas Leaves(Ramp ramp) => Crown.Aggregate(new Canvas(Width, Height), (canvas, lobe) => canvas.Leaves(lobe, ramp));

    /// <summary>The crown in winter: each limb ends in twigs and holds a cushion of snow.</summary>
    public Canvas SnowyTwigs(Ramp bark, int tone, Ramp snow)
    {
        var canvas = new Canvas(Width, Height);
        // Skips the same lobe as Trunk, as there is no limb there for twigs to grow from.
        foreach (var lobe in Crown.Skip(1))
        {
            Vector2 tip = new(lobe.X, lobe.Y + 1);
            foreach (var spread in (float[])[-0.7f, 0.1f, 0.7f])
            {
                // Twigs point up and outwards: at radius 8 the outer ones end 5.6 pixels to the
                // side and about 4.6 up, the middle one 7.5 up.
                canvas.Limb(tip, tip + new Vector2(spread, MathF.Abs(spread) * 0.6f - 1) * lobe.Radius, 1, 1, bark, tone);
            }
            var radius = lobe.Radius * 0.5f;
            // Right, left, then the larger middle clump over both, with lift rising in that order.
            canvas.Clump(tip.X + radius, tip.Y + 1, radius * 0.85f, snow, lift: 0.4f, ragged: 0.4f)
                .Clump(tip.X - radius, tip.Y + 1, radius * 0.85f, snow, lift: 0.8f, ragged: 0.4f)
                .Clump(tip.X, tip.Y - 0.5f, radius * 1.15f, snow, lift: 1.1f, ragged: 0.4f);
        }
        return canvas;
    }
}
