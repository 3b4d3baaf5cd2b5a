/*
 * Paints two carts and a boat on a Site, from the far side to the near one. Loads go in before the
 * front boards that hide their feet, and wheels go on last. Hull and Wheel work out their shapes
 * pixel by pixel and give default where nothing is to be drawn.
 */
using static Orvane.Art.Patterns;

namespace Orvane.Art;

static class Vehicles
{
    public static Blueprint[] All =>
    [
        new("cart", 52, 32, Cart) { HasLights = false, RoundShadow = 46 },
        new("pedlar_cart", 64, 54, PedlarCart) { RoundShadow = 58 },
        new("boat", 48, 20, Boat) { HasLights = false, RoundShadow = 0 },
    ];

    /// <summary>
    /// The far side, the load and the far shaft come first, then the near shaft, two lines in tones
    /// 3 and 2, and the near side.
    /// </summary>
    static Site Cart(Site site) => site
        .Wall(3, 6, 34, 8, new("wood", Planks, -1)).Put("prop/hay_bale", 13, 15).Put("ware/sack", 29, 15)
        .Line(36, 16, 50, 22, "wood", 1).Each([20, 21], y => site.Line(36, y, 51, y + 7, "wood", 23 - y)).Beam(34, 22, 2, 10)
        .Wall(2, 13, 36, 11, new("wood", Planks, 0.5f)).Each([1, 36], x => site.Beam(x, 11, 3, 13)).Snow(2, 12, 36).Wheel(18, 23, 9);

    static Site PedlarCart(Site site) => site
        .Beam(54, 40, 10, 2, "wood", 2).Wall(6, 16, 48, 29, new("violet", Boards)).Beam(4, 42, 52, 3, "gold", 1.5f)
        .Counter(13, 23, 34, "pot", "apples", "shell").Roof(2, 0, 56, 17, 4, new("leaf", Tiles, 0.5f)).Awning(8, 15, 45, 9, "gold")
        .Lantern(58, 20).Wheel(15, 47, 7).Wheel(45, 47, 7);

    /// <summary>
    /// The hull is stacked from its lowest layer up, each covering part of the last. The inset
    /// layer then leaves a rim two pixels wide round the inside.
    /// </summary>
    static Site Boat(Site site) => site
        .Hull(7, 0, (x, y) => site["water", y % 3 == 0 ? 0.5f : 1 + (x < 20 ? 0.5f : 0)]).Hull(3, 0, (_, _) => site["paper", 3])
        .Hull(0, 0, (_, _) => site["wood", 3.5f]).Hull(0, 2, (x, y) => site.IsWinter ? site["snow", 3] : site["wood", Planks(x, y) - 1.5f])
        .Each([11, 27], x => site.Beam(x, 1, 4, 11, "wood", 3)).Line(16, 4, 34, 16, "sand", 3).Oval(36, 17, 4, 1.6f, "sand", 2);

    static Site Hull(this Site site, int top, int inset, Func<int, int, Pixel> colourAt) =>
        site.Paint(inset, top, 48 - 2 * inset, 13, (x, y) =>
    {
        // Column 19 is the widest. The left end stays blunt, with seven rows at column 0, while
        // the right end narrows to one row at column 47 for top 0. A larger top shortens that end,
        // so lower layers tuck in beneath it.
        var along = (x + inset - 19) / (x + inset < 19 ? 26f : 29f - top);
        return MathF.Abs(y - 6) <= 6.6f * (1 - MathF.Pow(MathF.Abs(along), 2.5f)) - inset ? colourAt(x, y) : default;
    });

    static Site Wheel(this Site site, int centre, int middle, int radius) =>
        site.Paint(centre - radius, middle - radius, 2 * radius, 2 * radius, (x, y) =>
        {
            // Offsets are measured from pixel centres, so they end in .5: below 1 means the two
            // middle columns or rows, and equal offsets are exactly the diagonals. That makes
            // eight spokes.
            var offset = Vector2.Abs(new Vector2(x + 0.5f - radius, y + 0.5f - radius));
            var isSpoke = offset.X < 1 || offset.Y < 1 || offset.X == offset.Y;
            return (radius - offset.Length()) switch
            {
                < 0 => default,
                < 1 => site["stone", 0],
                < 2.5f => site["wood", x + y < 2 * radius ? 3.5f : 2],
                _ when offset.Length() < 2 => site["stone", 1],
                _ => site["wood", isSpoke ? 3 : 0],
            };
        });
}
