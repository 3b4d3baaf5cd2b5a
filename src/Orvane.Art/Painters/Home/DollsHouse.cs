/*
 * Lists the blueprints for the outer parts and fittings of a house that is seen cut open: roofs,
 * footings, a rug and stairs. Each entry pairs a size with a painting method, which reads the
 * canvas where one method serves several sizes. Footing and Stairs share Tread, so their steps
 * have the same height and light.
 */
namespace Orvane.Art;

/// <summary>What makes a house of its rooms when they are seen cut open.</summary>
static class DollsHouse
{
    /// <summary>
    /// Roofs are wider than their house by Eaves in total, 10 pixels on each side.
    /// </summary>
    const int FarmhouseWidth = 352, CottageWidth = 224, Eaves = 20;
    /// <summary>
    /// Both footings put their steps here, counted from the left, whatever their width.
    /// </summary>
    const int DoorLeft = 96;
    const int StepHeight = 6;

    public static Blueprint[] All =>
    [
        new("roof", FarmhouseWidth + Eaves, 68, site => Roof(site, new("water", Patterns.Scales, -0.5f), dormers: 88)) { RoundShadow = 0 },
        new("cottage_roof", CottageWidth + Eaves, 68, site => Roof(site, new("red", Patterns.Scales), dormers: 56)) { RoundShadow = 0 },
        new("storehouse_roof", CottageWidth + Eaves, 68, site => Roof(site, new("water", Patterns.Tiles, -1), dormers: 0)) { RoundShadow = 0 },
        new("footing", FarmhouseWidth, 16, Footing) { HasLights = false },
        new("short_footing", CottageWidth, 16, Footing) { HasLights = false },
        new("braided_rug", 76, 46, BraidedRug) { HasLights = false, RoundShadow = 0 },
        new("stairs", 30, 62, Stairs) { HasLights = false, RoundShadow = 0 },
    ];

    /// <param name="dormers">How far the side dormers stand from the middle one.</param>
    static Site Roof(Site site, Cladding cover, int dormers)
    {
        var (width, middle) = (site.Canvas.Width, site.Canvas.Width / 2);
        // The set drops equal centres: with dormers at 0 all three fall on the middle and one
        // gable is painted. At a width of 372 and a distance of 88 they stand at 98, 186 and 274.
        return site.Roof(0, 14, width, 54, 22, cover).Chimney(width * 5 / 6, 4, 28, "red")
            .Each(new HashSet<int> { middle - dormers, middle, middle + dormers }, centre => site
                .Gable(centre, 12, 21, 14, 14, 62, cover, new("paper", Patterns.Plaster)).Window(centre, 42, 12, 13, isArched: true))
            .Put("ware/vane", middle, 17);
    }

    static Site Footing(Site site) => site
        .Wall(0, 0, site.Canvas.Width, 16, new("stone", Patterns.Bricks)).Shade(0, 0, site.Canvas.Width, 3)
        .Paint(DoorLeft, 0, 32, 16, (_, y) => site["stone", Tread(y) + 0.5f]);

    static Site BraidedRug(Site site)
    {
        // From the rim inwards, three pixels each. The depth is at most half the height, 23 here,
        // so the last index is 7; a rug higher than 48 needs more braids.
        string[] braids = ["teal", "paper", "red", "gold", "paper", "teal", "paper", "red"];
        var (width, height) = (site.Canvas.Width, site.Canvas.Height);
        return site.Paint(0, 0, width, height, (x, y) => Groundwork.Depth(x, y, width, height, height / 2f) is >= 0 and var depth
            ? site[braids[(int)depth / 3], (x / 2 + y) % 2 == 0 ? 2.2f : 2.7f]
            : default);
    }

    /// <summary>Treads with a runner down their middle.</summary>
    static Site Stairs(Site site) => site.Paint(0, 0, 30, 62, (x, y) =>
    {
        // The two outer columns on each side are the strings, light on their left and dark on
        // their right.
        if (x is < 2 or > 27) return site["wood", x is 0 or 28 ? 3 : 1];
        return x is >= 8 and < 22 ? site["red", Tread(y) - 0.75f] : site["wood", Tread(y)];
    });

    /// <summary>
    /// One step in six rows: a bright edge, three rows of tread, a dark line and a dim riser.
    /// Expects y from 0 up.
    /// </summary>
    static float Tread(int y) => (y % StepHeight) switch { 0 => 3.5f, < 4 => 3, 4 => 1, _ => 1.5f };
}
