/*
 * Paints eight shops as chains of calls on a Site, each stroke landing on top of the ones before.
 * Most begin with walls and a roof, then add signs, doors and counters; FishShop and Tailor call
 * no Wall and set their openings in the front of a Gable instead. Goods and props come from
 * hand-drawn sprites through Put and Counter. Moving a call within a chain changes what hides
 * what, and the fixed rows hold for the sizes listed in All.
 */
using static Orvane.Art.Patterns;

namespace Orvane.Art;

static class TownShops
{
    public static Blueprint[] All =>
    [
        new("crab_hut", 80, 72, CrabHut),
        new("fish_shop", 80, 88, FishShop),
        new("mall", 112, 96, Mall),
        new("library", 112, 108, Library),
        new("animal_shop", 112, 92, AnimalShop),
        new("farm_shop", 112, 84, FarmShop),
        new("barber", 80, 80, Barber),
        new("tailor", 80, 92, Tailor),
    ];

    /// <summary>
    /// The second wall is a plinth, three pixels wider on either side than the wall above, that
    /// fills rows 66 to 71 down to the ground.
    /// </summary>
    static Site CrabHut(Site site) => site
        .Wall(8, 34, 64, 34, new("sand", Boards)).Wall(5, 66, 70, 6, new("wood", Boards, 0.5f)).Posts(34, 6, 71)
        .Counter(15, 43, 38, "crab", "shell", "crab").Put("ware/lifebuoy", 63, 58).Lantern(11, 43)
        .Roof(0, 6, 80, 33, 20, new("gold", Thatch)).Sign(40, 22, "crab").Put("prop/barrel", 68, 71);

    static Site FishShop(Site site) => site
        .Gable(40, 0, 38, 24, 30, 88, new("water", Scales, -0.5f), new("snow", Planks, 0.5f)).Footing(6, 68)
        .Sign(40, 49, "fish").Door(40, "water", isGlazed: true).Porthole(21, 65, 5).Put("ware/lifebuoy", 59, 74)
        .Lantern(70, 59).Put("prop/crate", 12, 87).Put("ware/catch", 12, 77);

    /// <summary>
    /// The awnings come after the counters, so that the cloth covers the hatch wherever the two
    /// meet.
    /// </summary>
    static Site Mall(Site site) => site
        .Wall(5, 28, 102, 68, new("red", Bricks, 0.5f)).Footing(5, 102, 5).Beam(4, 56, 104, 3, "paper", 2)
        .Each([17, 35, 77, 95], x => site.Window(x, 39, 10, 12, isArched: true))
        .Roof(1, 4, 110, 30, 7, new("stone", Slates, -0.5f))
        .Gable(56, 8, 19, 12, 14, 56, new("stone", Slates), new("paper", Plaster)).Sign(56, 44, "basket")
        .Door(56, "wood", 22, isGlazed: true)
        .Counter(10, 71, 28, "bread", "apples").Counter(74, 71, 28, "greens", "bread")
        .Awning(3, 60, 40, 12, "gold").Awning(69, 60, 40, 12, "gold");

    /// <summary>
    /// Each column's shade is laid before its shaft and two pixels to the right: for x = 33 it
    /// darkens 35 to 38, the shaft covers 33 to 36, and 37 and 38 stay dark. The clock's paper disc
    /// is one pixel smaller than the gold one, which leaves a ring.
    /// </summary>
    static Site Library(Site site) => site
        .Wall(6, 56, 100, 52, new("stone", Stones, 0.5f)).Footing(5, 102, 5)
        .Each([19, 93], x => site.Window(x, 72, 14, 23, isArched: true))
        .Roof(2, 28, 108, 36, 10, new("violet", Slates))
        .Wall(47, 14, 18, 26, new("paper", Plaster)).Roof(43, 0, 26, 17, 11, new("violet", Slates))
        .Oval(56, 27, 6, 6, "gold", 1).Oval(56, 27, 5, 5, "paper", 4).Line(56, 24, 56, 27, "ink", 0).Line(56, 27, 58, 28, "ink", 0)
        .Gable(56, 36, 28, 15, 20, 108, new("violet", Slates), new("paper", Plaster, -0.5f))
        .Each([33, 40, 68, 75], x => site.Shade(x + 2, 80, 4, 28).Beam(x, 80, 4, 28, "paper", 3).Beam(x - 1, 104, 6, 4, "stone", 3))
        .Beam(31, 77, 50, 4, "paper", 2.5f).Sign(56, 70, "book").Door(56, "violet", 18).Ivy(8, 34).Ivy(104, 18);

    /// <summary>
    /// The side wing is painted first, so the gabled front covers the place where they join.
    /// </summary>
    static Site AnimalShop(Site site) => site
        .Wall(70, 56, 38, 36, new("wood", Planks)).Window(94, 68).Roof(66, 34, 46, 28, 4, new("wood", Slates))
        .Gable(40, 0, 40, 24, 30, 92, new("stone", Tiles, -0.5f), new("red", Boards))
        .Each([4, 73], x => site.Beam(x, 55, 3, 37, "paper", 3))
        .Sign(40, 49, "cow").BarnDoor(40, 15, 26, "red", "paper").Lantern(16, 66).Put("prop/hay_bale", 68, 91).Put("ware/churn", 13, 91);

    /// <summary>
    /// The right window ends at 53 + 14 = 67, the row where the planter starts, so the planter
    /// hides its sill.
    /// </summary>
    static Site FarmShop(Site site) => site
        .Wall(6, 36, 100, 48, new("paper", Plaster)).Footing(6, 100).Posts(36, 6, 42, 67, 103)
        .Roof(1, 6, 110, 38, 6, new("leaf", Scales, 0.5f)).Chimney(88, 0, 20)
        .Gable(56, 16, 19, 13, 16, 56, new("leaf", Scales, 0.5f), new("wood", Boards, 1)).Sign(56, 47, "sprout")
        .Door(56, "leaf", isGlazed: true)
        .Counter(12, 57, 27, "greens", "apples").Awning(8, 47, 35, 11, "leaf")
        .Window(86, 53, 22, 14).Planter(74, 67, 24, "gold").Put("ware/sack", 76, 83).Put("prop/barrel", 102, 83);

    /// <summary>
    /// The pole's stripes are three pixels wide and run diagonally, with snow between red and
    /// water. The tone falls with x to round the pole: at x = 1, y = 4 the stripe is 5 / 3 = 1,
    /// snow at 2 + 2 - 0.2 = 3.8. Its rows 48 to 69 fit exactly between the two gold caps.
    /// </summary>
    static Site Barber(Site site) => site
        .Wall(7, 32, 66, 48, new("snow", Bricks, 0.5f)).Footing(7, 66, 5)
        .Roof(3, 4, 74, 34, 4, new("red", Tiles, -0.5f)).Sign(40, 34, "scissors").Door(40, "red", isGlazed: true)
        .Window(19, 55, 16, 14).Awning(7, 45, 25, 10, "water")
        .Paint(59, 48, 6, 22, (x, y) =>
            site[((x + y) / 3 % 4) switch { 0 => "red", 2 => "water", _ => "snow" }, (x + y) / 3 % 2 * 2 + 2 - x / 5f])
        .Each([45, 70], y => site.Shade(60, y + 3, 7, 1).Beam(58, y, 8, 3, "gold", 2));

    /// <summary>
    /// The lantern fills rows 56 to 64, just above the door, whose block starts at 92 - 25 = 67.
    /// </summary>
    static Site Tailor(Site site) => site
        .Chimney(58, 6, 20).Gable(40, 0, 37, 28, 26, 92, new("pink", Scales), new("paper", Plaster)).Footing(7, 66, 5).Posts(54, 7, 70)
        .Sign(40, 46, "shirt").Door(56, "pink", isGlazed: true)
        .Counter(14, 68, 28, "dress", "coat").Awning(10, 57, 35, 10, "violet").Lantern(56, 58);
}
