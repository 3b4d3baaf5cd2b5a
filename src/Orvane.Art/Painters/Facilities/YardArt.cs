/*
 * Registers the yard's ground, two styles of fence, the frames of the hatch and barn door, and the
 * pen icons that combine them. The fence is split into a far picture, which includes both sides,
 * and a near one with the gateway. Both are built from Part on the same posts, and fit together
 * when placed FenceDepth apart.
 */
namespace Orvane.Art;

/// <summary>The poultry farm's yard, its fence in a far and a near half for the animals to stand between, and its doors.</summary>
static class YardArt
{
    const int Width = 112, Height = 96;
    const int Cell = 16;
    const int FenceDepth = 5 * Cell;
    const int DoorFrames = 4;

    /// <summary>
    /// The middles of the seven cells across the yard; a span fills the gap from each post to the
    /// next.
    /// </summary>
    static readonly int[] Posts = [8, 24, 40, 56, 72, 88, 104];

    public static void Register(FacilityPainter painter)
    {
        // The second patch is the way in: its middle, column 64, is also that of the gap after
        // post 56 in the near fence.
        painter.AddSeasonal("yard", Width, Height, site => Straw(site.Trodden(5, 5, 102, 86).Trodden(54, 80, 20, 16)));
        foreach (var fence in (string[])["rail", "picket"])
        {
            painter.AddSeasonal($"yard/{fence}/far", Width, Cell + FenceDepth, site => FarFence(site, fence), Standing);
            painter.AddSeasonal($"yard/{fence}/near", Width, Cell, site => Run(site, fence, gateAfter: 56), Standing);
        }

        foreach (var frame in Enumerable.Range(0, DoorFrames))
        {
            // The shutter is 10 rows high in frame 0 and loses 3 per frame, so one row is left in
            // frame 3.
            painter.Art.AddSprite($"facility/hatch/{frame}", () => Hatch(new Site(painter.Art, 10, 16), frame).Canvas);
            painter.Art.AddSprite($"facility/barn_door/{frame}", () => BarnDoorGap(new Site(painter.Art, 18, 15), frame).Canvas);
        }

        AddIcon(1, "rail", "chicken", "duck");
        AddIcon(2, "picket", "cow", "sheep");

        // Listed from back to front, so the animals come between the halves of the fence. Those
        // are at -40 and 40, which is FenceDepth apart.
        void AddIcon(int level, string fence, string animal, string other) => painter.AddIcon($"pen/{level}",
            ("facility/yard", 0, 0), ($"facility/yard/{fence}/far", 0, -40), ($"building/coop_{level}", -20, -28), ("trough/food/full", 28, -28),
            ($"animal/{other}/icon", 20, -4), ($"animal/{animal}/icon", -14, 8), ($"facility/yard/{fence}/near", 0, 40));
    }

    /// <summary>
    /// Puts the pivot just below the back run, at the same spot in both halves, so either is placed
    /// by the foot of its run.
    /// </summary>
    static Canvas Standing(Canvas fence) => fence.PivotAt(Width / 2, Cell);

    /// <summary>
    /// Places come from the wisp's number alone, so the straw lies the same in every season and
    /// only its ramp and the ground change.
    /// </summary>
    static Site Straw(Site site) => site.Each(Enumerable.Range(0, 70), wisp =>
    {
        var (x, y) = (12 + Noise.Hash(wisp, 1) % 86, 14 + Noise.Hash(wisp, 2) % 70);
        return site.Line(x, y, x + 2, y + wisp % 3 - 1, site.IsWinter ? "straw" : wisp % 4 == 0 ? "grass" : "gold", wisp % 2 == 0 ? 2.6f : 3.4f);
    });

    /// <summary>
    /// The sides come forward one cell at a time, each rail before the post in front of it. The
    /// fifth row gets no post, because the corner post of the near half stands there.
    /// </summary>
    static Site FarFence(Site site, string fence) => Run(site, fence, gateAfter: null).Each([Posts[0], Posts[^1]], x =>
        site.Each(Enumerable.Range(1, FenceDepth / Cell), row =>
        {
            Part(site, $"{fence}/run", x, Cell + row * Cell - 4);
            return row * Cell < FenceDepth ? Part(site, $"{fence}/post", x, Cell + row * Cell) : site;
        }));

    /// <summary>
    /// Posts go over the ends of the spans. With null no post is left out, so the run has no gap.
    /// </summary>
    static Site Run(Site site, string fence, int? gateAfter) => site
        .Each(Posts[..^1].Where(post => post != gateAfter), post => Part(site, $"{fence}/span", post + Cell / 2, Cell - 1))
        .Each(Posts, post => Part(site, $"{fence}/post", post, Cell - 1));

    static Site Part(Site site, string name, int x, int y) => site.PutOutlined($"fence/{name}", x, y);

    /// <summary>
    /// The gap opens from column 9 both ways: one pixel wide in frame 0, then columns 6 to 12 in
    /// frame 1.
    /// </summary>
    static Site BarnDoorGap(Site site, int frame) => site.Rect(9 - 3 * frame, 0, 6 * frame + 1, 15, "ink", 1);

    /// <summary>A shutter that slides up out of the coop's doorway.</summary>
    static Site Hatch(Site site, int frame) => site.Paint(0, 0, 10, 10 - 3 * frame, (x, y) =>
        Groundwork.Depth(x, y, 10, 20, 5) < 0 ? default : site["red", y == 9 - 3 * frame ? 0.5f : x % 3 == 0 ? 1.2f : 2.2f]);
}
