/*
 * Paints walls and what is set in or hung on them, as extensions that draw on a Site and return it
 * for the next call. Larger pieces are built from smaller ones: a home window is shutters, a
 * Window and a Planter, and a barn door uses Wall for its boards. Window and Door ask Inside how
 * deep a pixel lies and pick frame or filling from the answer, and panes get their colour from
 * Glass. Wall must come first, since openings paint over it and Shade darkens opaque pixels alone.
 * Light and season are read from the Site, so callers need not pass them.
 */
namespace Orvane.Art;

/// <summary>Walls and what is set in them. Openings are placed by their middle column.</summary>
static class Walls
{
    const int DoorHeight = 23;

    /// <summary>
    /// The pattern counts from the wall's own corner. The first column is half a tone lighter and
    /// the last two half a tone darker, as if lit from the left.
    /// </summary>
    public static Site Wall(this Site site, int left, int top, int width, int height, Cladding cladding) =>
        site.Paint(left, top, width, height, (x, y) => site.Tone(cladding, x, y, x == 0 ? 0.5f : x >= width - 2 ? -0.5f : 0));

    /// <summary>
    /// Takes height + 1 rows in all, because a wooden strip lies on top of the stones.
    /// </summary>
    public static Site Footing(this Site site, int left, int width, int height = 7) => site
        .Wall(left, site.Ground - height, width, height, new Cladding("stone", Patterns.Stones, -0.5f))
        .Rect(left, site.Ground - height - 1, width, 1, "wood", 1);

    /// <summary>Upright timbers from the given row down to the ground.</summary>
    public static Site Posts(this Site site, int top, params int[] lefts) =>
        site.Each(lefts, left => site.Beam(left, top, 3, site.Ground - top));

    /// <summary>
    /// With isArched the corner radius is half the width, which makes the top a half circle.
    /// Glazing bars need a width above 8.
    /// </summary>
    public static Site Window(this Site site, int centre, int top, int width = 12, int height = 12, bool isArched = false)
    {
        var (left, radius) = (centre - width / 2, isArched ? width / 2f : 0);
        site.Paint(left, top, width, height, (x, y) => Inside(x, y, width, height, radius) switch
        {
            < 0 => default,
            < 1 => site["wood", 0.5f],
            _ when width > 8 && (x == width / 2 || y == height / 2) => site["paper", site.IsLit ? 0 : 3],
            _ => Glass(site, x, y, height),
        });
        // The sill sticks out one pixel on each side, and its shadow falls on the row below it.
        return site.Shade(left, top + height + 2, width + 1, 1).Beam(left - 1, top + height, width + 2, 2, "wood", 2.5f);
    }

    /// <summary>
    /// The two ovals make the frame. The glass stops one pixel short of the inner one, so a ring of
    /// light wood remains.
    /// </summary>
    public static Site Porthole(this Site site, int centre, int middle, int radius = 5) => site
        .Oval(centre, middle, radius + 1, radius + 1, "wood", 0.5f).Oval(centre, middle, radius, radius, "wood", 3.5f)
        .Paint(centre - radius, middle - radius, 2 * radius, 2 * radius, (x, y) =>
            new Vector2(x + 0.5f - radius, y + 0.5f - radius).Length() < radius - 1 ? Glass(site, x, y, 2 * radius) : default);

    /// <summary>A window with shutters and a box of flowers.</summary>
    public static Site HomeWindow(this Site site, int centre, int top, string shutters, string flowers = "pink") => site
        .Each([centre - 9, centre + 6], left => site.Paint(left, top, 3, 12, (x, y) => site[shutters, y % 3 == 2 ? 1 : 2.5f - x / 2f]))
        .Window(centre, top).Planter(centre - 7, top + 12, 14, flowers);

    /// <summary>
    /// The flowers take three rows, two above the box and one over its top edge. In winter snow
    /// fills the lower two instead, and the flowers' ramp goes unused.
    /// </summary>
    public static Site Planter(this Site site, int left, int top, int width, string flowers) => site
        .Beam(left, top, width, 4, "wood", 2)
        .Paint(left, top - 2, width, 3, (x, y) => site.IsWinter ? y > 0 ? site["snow", 5 - y] : default : Blossom(site, x, y, flowers));

    public static Site Door(this Site site, int centre, string ramp = "wood", int width = 14, bool isGlazed = false)
    {
        // The block is one pixel wider than the door on each side and two rows higher, which gives
        // room for the frame.
        var (left, top) = (centre - width / 2 - 1, site.Ground - DoorHeight - 2);
        // Inside is told of two more rows than are painted, so the bottom row still counts as 2.5
        // deep and gets no frame at the threshold. Above a width of 16 the door has two leaves,
        // parted at the centre column.
        site.Paint(left, top, width + 2, DoorHeight + 2, (x, y) => Inside(x, y, width + 2, DoorHeight + 4, isGlazed ? 2 : 7) switch
        {
            < 0 => default,
            < 1 => site["wood", 0],
            < 2 => site[ramp, x < width / 2 ? 1 : 1.5f],
            _ when width > 16 && x == width / 2 + 1 => site[ramp, 0],
            _ when isGlazed && y is > 2 and < 12 && x > 2 && x < width - 1 => Glass(site, x, y - 2, 10),
            _ => site[ramp, y is 7 or 18 ? 1 : x % 3 == 1 ? 1.5f : 2.5f],
        });
        return site.Beam(centre + (width > 16 ? 2 : 3), top + 13, 2, 2, "gold", 3).Beam(left - 1, site.Ground - 2, width + 4, 2, "stone", 3);
    }

    /// <summary>Two cross-braced leaves.</summary>
    public static Site BarnDoor(this Site site, int centre, int leaf, int height, string ramp, string trim)
    {
        // Both rows are inclusive, as Line takes end points where Rect takes sizes: with Ground 88
        // and height 26 the leaves run from 62 to 87.
        var (top, bottom) = (site.Ground - height, site.Ground - 1);
        site.Rect(centre - leaf - 1, top - 1, 2 * leaf + 2, height + 1, "wood", 0);
        return site.Each([centre - leaf, centre], left => site
            .Rect(left, top, leaf, height, trim, 3).Wall(left + 1, top + 1, leaf - 2, height - 2, new Cladding(ramp, Patterns.Boards, -0.5f))
            .Line(left + 1, top + 1, left + leaf - 2, bottom - 1, trim, 3).Line(left + leaf - 2, top + 1, left + 1, bottom - 1, trim, 3))
            .Rect(centre, top, 1, height, "wood", 0).Beam(centre - leaf - 4, top - 3, 2 * leaf + 8, 2, "stone", 1);
    }

    /// <summary>A board that shows one of the emblems.</summary>
    public static Site Sign(this Site site, int centre, int middle, string emblem) => site
        .Shade(centre - 9, middle - 6, 22, 16).Rect(centre - 11, middle - 7, 22, 14, "wood", 0)
        .Rect(centre - 10, middle - 8, 20, 16, "wood", 0)
        .Beam(centre - 10, middle - 7, 20, 14, "wood", 3).Rect(centre - 9, middle - 6, 18, 12, "paper", 3.5f)
        .Snow(centre - 10, middle - 9, 20).Put($"emblem/{emblem}", centre, middle);

    /// <summary>
    /// The ink body covers four columns and seven rows, with a wider brim. The pane is the part
    /// that changes with the light.
    /// </summary>
    public static Site Lantern(this Site site, int centre, int top) => site
        .Rect(centre - 1, top - 2, 2, 2, "ink", 1).Rect(centre - 2, top, 4, 7, "ink", 1).Rect(centre - 3, top + 1, 6, 1, "ink", 1)
        .Rect(centre - 1, top + 2, 2, 4, "gold", site.IsLit ? 4 : 2);

    /// <summary>A creeper that climbs from the ground.</summary>
    public static Site Ivy(this Site site, int centre, int height) => site.Each(Enumerable.Range(0, height / 3), i =>
        site.Clump(centre + Noise.Hash(centre, i) % 5 - 2, site.Ground - height + 3 * i, 2 + i * 4f / height, "leaf", site.IsWinter
            ? -1
            : 0.5f));

    /// <summary>An open hatch with goods on its counter.</summary>
    public static Site Counter(this Site site, int left, int top, int width, params string[] goods)
    {
        // The dark block is one pixel wider on each side than the opening laid over it, so its
        // edges remain as a frame.
        site.Rect(left - 1, top, width + 2, 14, "wood", 0).Rect(left, top, width, 13, site.IsLit ? "gold" : "soil", site.IsLit ? 2.5f : 0.5f);
        // Each ware stands in the middle of an equal share of the width. Three wares on 38 pixels
        // from column 15 stand at 21, 34 and 46. With no goods the loop does not run, so nothing
        // is divided by zero.
        foreach (var (i, ware) in goods.Index()) site.Put($"ware/{ware}", left + width * (2 * i + 1) / (2 * goods.Length), top + 13);
        return site.Shade(left - 1, top + 16, width + 3, 2).Beam(left - 2, top + 13, width + 4, 3, "wood", 3);
    }

    /// <summary>
    /// Works in threes: two columns of flower, two rows high and darker to the right and below,
    /// then one of leaf. The leaf column is empty in the top row, which separates the blooms.
    /// </summary>
    static Pixel Blossom(Site site, int x, int y, string flowers) =>
        x % 3 != 2 && y < 2 ? site[flowers, 3.5f - y - x % 3 / 2f] : y == 0 ? default : site["leaf", 2 + (x + y) % 2];

    /// <summary>
    /// Lit panes brighten downwards in thirds. Unlit ones have three dark rows under the frame and
    /// a diagonal glint two pixels wide that returns every 11.
    /// </summary>
    static Pixel Glass(Site site, int x, int y, int height) => site.IsLit
        ? site["gold", y < height / 3 ? 2.5f : y < height * 2 / 3 ? 3 : 3.6f]
        : site["water", y < 3 ? 1 : (x + y) % 11 is 7 or 8 ? 3.7f : y < height / 2 ? 2 : 2.6f];

    // How far a pixel lies inside an opening whose upper corners are rounded; negative outside it.
    static float Inside(int x, int y, int width, int height, float radius)
    {
        // Half a pixel is added to measure from pixel centres, so an edge pixel is 0.5 deep and
        // falls in the callers' "< 1" frame. In a rounded corner the depth is the radius less the
        // distance to the arc's centre: with radius 5, pixel (0, 0) gives 5 - 6.36, which is
        // outside.
        var fromSide = Math.Min(x, width - 1 - x) + 0.5f;
        if (fromSide < radius && y < radius) return radius - new Vector2(radius - fromSide, radius - y - 0.5f).Length();
        return MathF.Min(fromSide, Math.Min(y, height - 1 - y) + 0.5f);
    }
}
