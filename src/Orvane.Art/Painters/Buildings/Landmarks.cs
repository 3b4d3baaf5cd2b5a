/*
 * Draws the larger outdoor structures on a Site, partly from its ready parts and partly with
 * per-pixel functions given to Paint. Several of those functions map the column to a position
 * across the shape, from -1 at the left edge to 1 at the right, return a clear pixel outside it
 * and darken towards the right. Later calls cover earlier ones, so bodies come before roofs and
 * fittings. BuildingPainter takes the blueprints through All.
 */
using static Orvane.Art.Patterns;

namespace Orvane.Art;

/// <summary>Things that stand about the square and the farm and are too large to draw by hand.</summary>
static class Landmarks
{
    public static Blueprint[] All =>
    [
        new("fountain", FountainWater.Width, FountainWater.Height, Fountain) { HasLights = false, RoundShadow = 44 },
        new("well", 32, 42, Well) { HasLights = false, RoundShadow = 30 },
        new("market_stall", 50, 44, MarketStall) { HasLights = false },
        new("notice_board", 34, 34, NoticeBoard) { HasLights = false, RoundShadow = 32 },
        new("mine_entrance", 64, 52, MineEntrance),
        new("parasol", 36, 40, Parasol) { HasLights = false, RoundShadow = 30 },
        new("arch", 72, 58, Arch) { RoundShadow = 0 },
        new("haystack", 30, 30, Haystack) { HasLights = false, RoundShadow = 32 },
        new("windmill", 40, 72, Windmill) { RoundShadow = 42 },
        new("flower_bed", 32, 18, FlowerBed) { HasLights = false, RoundShadow = 0 },
        new("lighthouse", 40, 96, Lighthouse) { RoundShadow = 44 },
        new("tent", 48, 34, Tent) { HasLights = false },
    ];

    /// <summary>A round stone wall seen from above and in front; its rim is centred on the given point.</summary>
    static Site Basin(this Site site, int centre, int middle, int radius, int height)
    {
        var depth = radius * 0.45f;
        site.Paint(centre - radius, middle, 2 * radius, height + radius, (x, y) =>
        {
            var across = (x + 0.5f - radius) / radius;
            // Counts rows below the rim's front edge. For radius 24 that edge lies 10 rows down at
            // the middle and 2 at the sides.
            var down = y - (int)(depth * MathF.Sqrt(1 - across * across));
            // Rows above the edge are painted too, because the ovals that follow cover them.
            // Adding the radius keeps the pattern's row from going negative.
            return down < height ? site["stone", Stones(x, down + radius) - 0.5f - MathF.Round(across) / 2] : default;
        });
        return site.Oval(centre, middle, radius, depth, site.IsWinter ? "snow" : "stone", 3.5f)
            .Oval(centre, middle, radius - 3, depth - 2, "stone", 1)
            .Oval(centre, middle + 1, radius - 4, depth - 3, "water", site.IsWinter ? 3.7f : 2);
    }

    static Site Fountain(Site site) => site
        .Basin(24, 29, 24, 6).Oval(24, 31, 14, 4.5f, "water", 3).Oval(24, 31, 11, 3, "water", 2.5f).Beam(21, 16, 6, 16, "stone", 2.5f)
        .Basin(24, 13, 12, 2).Beam(23, 6, 3, 8, "stone", 3);

    static Site Well(Site site) => site
        .Basin(16, 29, 13, 7).Each([3, 26], x => site.Beam(x, 12, 3, 19)).Beam(3, 17, 28, 2, "wood", 2).Rect(14, 16, 4, 4, "sand", 2)
        .Rect(16, 20, 1, 3, "sand", 3).Beam(13, 23, 6, 5, "wood", 2).Rect(13, 25, 6, 1, "stone", 1)
        .Roof(0, 0, 32, 14, 4, new("red", Scales));

    static Site MarketStall(Site site) => site
        .Posts(10, 3, 44).Beam(2, 29, 46, 5, "wood", 3).Wall(3, 34, 44, 9, new("wood", Planks, -0.5f))
        .Put("ware/apples", 12, 33).Put("ware/greens", 25, 33).Put("ware/bread", 38, 33).Awning(0, 0, 50, 17, "water");

    static Site NoticeBoard(Site site) => site
        .Posts(6, 3, 28).Beam(2, 7, 30, 20).Wall(4, 9, 26, 16, new("wood", Boards, 0.5f))
        .Note(6, 12, "paper").Note(14, 14, "gold").Note(22, 11, "pink").Roof(0, 0, 34, 8, 2, new("leaf", Slates));

    static Site Note(this Site site, int left, int top, string ramp) => site
        .Paint(left, top, 6, 9, (x, y) => y is 3 or 5 or 7 && x is > 0 and < 5 ? site["stone", 2] : site[ramp, 4])
        .Rect(left + 2, top, 2, 1, "red", 2);

    /// <summary>
    /// The dark opening is painted over the rock, and the wooden bars in it get lighter towards the
    /// front: steps 0.5, 1.25 and 2. The timber frame follows, over the opening's edges.
    /// </summary>
    static Site MineEntrance(Site site) => site
        .Clump(32, 18, 17, "stone").Clump(17, 25, 13, "stone").Clump(47, 25, 13, "stone", -0.5f)
        .Clump(11, 42, 10, "stone").Clump(53, 42, 10, "stone", -0.5f).Snow(25, 1, 14).Snow(10, 13, 9).Snow(45, 13, 9)
        .Rect(19, 22, 26, 30, "ink", 1).Rect(23, 26, 18, 20, "ink", 0)
        .Each([45, 48, 51], y => site.Rect(24, y, 16, 1, "wood", (y - 43) / 4f)).Line(28, 42, 26, 51, "stone", 2)
        .Line(35, 42, 37, 51, "stone", 2)
        .Each([17, 43], x => site.Beam(x, 22, 4, 30, "wood", 2)).Beam(14, 19, 36, 5, "wood", 2.5f).Sign(32, 13, "pick").Lantern(12, 28);

    static Site Parasol(Site site) => site
        .Beam(17, 12, 2, 28, "paper", 2).Rect(17, 0, 2, 3, "wood", 2).Paint(0, 2, 36, 18, (x, y) =>
        {
            // The canopy's half width grows with the square root of the row: about 3 pixels at row
            // 0 and the full 18 from row 14 on.
            var across = (x + 0.5f - 18) / (18 * MathF.Sqrt(MathF.Min(1, (y + 0.5f) / 14)));
            // Runs from 0 to 7, which makes seven panels with a red one at both ends.
            var panel = (across + 1) * 3.5f;
            // Near the middle the hem sags to about row 17 within a panel and rises to 15 at the
            // seams; towards the sides it lifts by up to 3 more.
            if (MathF.Abs(across) > 1 || y > 15 + 2 * MathF.Sin(panel % 1 * MathF.PI) - 3 * across * across) return default;
            var lift = (y > 12 ? -0.5f : 0.25f) - across / 2;
            return (int)panel % 2 == 0 ? site["red", 2 + lift] : site["paper", 3 + lift];
        });

    /// <summary>
    /// The braces mirror each other: columns 11 and 60, like 19 and 52, add up to 71, the last
    /// column. A darker line one row lower shades each brace.
    /// </summary>
    static Site Arch(Site site) => site
        .Each([6, 61], x => site.Beam(x, 12, 5, 44, "wood", 2).Wall(x - 2, 50, 9, 8, new("stone", Bricks)))
        .Line(11, 26, 19, 18, "wood", 2).Line(11, 27, 20, 18, "wood", 1).Line(60, 26, 52, 18, "wood", 2).Line(60, 27, 51, 18, "wood", 1)
        .Beam(3, 15, 66, 4, "wood", 2).Roof(0, 2, 72, 12, 4, new("red", Tiles)).Sign(36, 14, "wheat").Lantern(21, 21).Lantern(51, 21)
        .Ivy(6, 30).Ivy(66, 18);

    static Site Haystack(Site site) => site
        .Beam(14, 0, 2, 6).Paint(0, 4, 30, 26, (x, y) =>
        {
            var across = (x + 0.5f - 15) / (15 * MathF.Sqrt(MathF.Min(1, (y + 0.5f) / 22)));
            if (MathF.Abs(across) > 1 || y > 25 - 3 * across * across) return default;
            if (site.IsWinter && y < 9 + Noise.Hash(x / 2, 0) % 3) return site["snow", 3 - across];
            // The shift by up to 3 rows bends the straw upwards at the sides, in line with the
            // bottom edge cut above.
            return site["gold", Thatch(x, y + (int)(3 * across * across)) + 0.3f - MathF.Round(across * 1.5f) / 2];
        });

    /// <summary>
    /// The tower widens from 11 pixels either side at its top to almost 18 at its foot, with stone
    /// from row 41 of the painted area down. The roof comes later and covers the flat top.
    /// </summary>
    static Site Windmill(Site site) => site
        .Paint(2, 20, 36, 52, (x, y) => MathF.Abs(x - 17.5f) > 11 + y / 7.5f
            ? default
            : site.Tone(y > 40 ? new("stone", Stones) : new("paper", Plaster), x, y, x > 24 ? -1 : x > 20 ? -0.5f : 0))
        .Door(20, width: 10).Porthole(20, 38, 3).Roof(4, 2, 32, 23, 13, new("red", Scales));

    static Site Lighthouse(Site site) => site
        .Paint(2, 30, 36, 66, (x, y) =>
        {
            var across = (x - 17.5f) / (10 + y / 9f);
            if (MathF.Abs(across) > 1) return default;
            // Makes the stripes curve upwards at the sides. Bands 0, 2 and 4 of twelve rows are
            // paper and 1 and 3 red, until the stone foot takes over above 57.
            var band = y + (int)(3 * across * across);
            var lift = across > 0.6f ? -1 : across > 0.25f ? -0.5f : 0;
            if (band > 57) return site.Tone(new("stone", Stones), x, y, lift);
            return band / 12 % 2 == 1 ? site["red", 2 + lift] : site["paper", 3.5f + lift];
        })
        .Door(20, width: 10).Porthole(20, 58, 3).Porthole(20, 36, 2)
        .Beam(12, 12, 16, 15, "stone", 1).Rect(14, 14, 12, 10, site.IsLit ? "gold" : "water", 3.5f).Rect(19, 14, 2, 10, "stone", 1)
        .Beam(6, 27, 28, 4, "stone", 1.5f).Rect(6, 22, 28, 1, "stone", 0.5f).Each([6, 11, 28, 33], x => site.Rect(x, 22, 1, 5, "stone", 0.5f))
        .Roof(8, 0, 24, 13, 10, new("red", Scales));

    static Site Tent(Site site) => site
        .Paint(0, 2, 48, 32, (x, y) =>
        {
            var (front, reach) = (x - 17.5f, 1 + y * 0.54f);
            // Clears what lies outside the front triangle and the 12-pixel side wall. The side's
            // lower edge rises one row for every three columns, so that it seems to recede.
            if (front < -reach || front > reach + 12 || (front > reach && y > 31 - (front - reach) / 3)) return default;
            if (front > reach) return site.IsWinter && y < 14 + x % 3 ? site["snow", 3] : site["amber", y % 9 == 8 ? 1.3f : 2];
            // Negative inside the opening, which starts at row 9 and reaches about 7 pixels to
            // either side at row 31. From 0 to 1.5 it marks the lighter rim.
            var flap = MathF.Abs(front) - (y - 9) * 0.32f;
            return flap < 0 ? site["ink", y > 27 ? 1 : 0] : site["amber", flap < 1.5f ? 4 : front < 0 ? 3.3f : 2.8f];
        })
        .Rect(17, 0, 2, 4, "wood", 2).Rect(29, 0, 2, 3, "wood", 1);

    /// <summary>
    /// The back row goes first, six flowers at columns 4, 8, 13, 18, 23 and 28, so that the five in
    /// front, from 6 to 26, overlap it.
    /// </summary>
    static Site FlowerBed(Site site) => site
        .Beam(0, 4, 32, 11, "stone", 3).Rect(2, 6, 28, 7, "soil", 1).Wall(0, 14, 32, 4, new("stone", Bricks, -0.5f))
        .Each(Enumerable.Range(0, 11), i => site.Flower(i < 6 ? 4 + i * 24 / 5 : 6 + (i - 6) * 5, i < 6 ? 3 : 8, i));

    static Site Flower(this Site site, int x, int y, int kind)
    {
        if (site.IsWinter) return site.Clump(x, y + 3, 3, "snow", 1);
        var petals = (kind % 4) switch { 0 => "pink", 1 => "gold", 2 => "violet", _ => "red" };
        return site.Clump(x, y + 3, 2.6f, "leaf", 0.5f).Oval(x + 0.5f, y + 0.5f, 1.9f, 1.9f, petals, 2.7f).Rect(x, y, 1, 1, "paper", 4);
    }
}
