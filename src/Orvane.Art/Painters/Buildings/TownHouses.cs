/*
 * Paints five town houses, each as one chain of calls that draw straight onto the Site's canvas
 * and hand the same Site on. The order of calls is therefore the depth: later strokes cover
 * earlier ones, and a wall precedes what is set in it. The coordinates assume the sizes listed in
 * All. Doors, footings and posts measure from Ground, while walls use fixed rows, so a new height
 * needs new wall numbers too.
 */
using static Orvane.Art.Patterns;

namespace Orvane.Art;

static class TownHouses
{
    public static Blueprint[] All =>
    [
        new("cottage", 80, 84, Cottage),
        new("storehouse", 112, 88, Storehouse),
        new("house_thatched", 80, 76, ThatchedHouse),
        new("house_tall", 80, 100, TallHouse),
        new("house_brick", 112, 84, BrickHouse),
    ];

    /// <summary>
    /// The wall's top and height, 40 + 44, must add up to the 84 in All for it to meet the ground.
    /// </summary>
    static Site Cottage(Site site) => site
        .Wall(5, 40, 70, 44, new("paper", Plaster)).Footing(5, 70).Posts(40, 5, 72)
        .HomeWindow(19, 56, "leaf").HomeWindow(61, 56, "leaf", "gold")
        .Roof(0, 8, 80, 41, 7, new("red", Scales)).Chimney(58, 0, 22)
        .Gable(40, 22, 17, 13, 15, 58, new("red", Scales), new("paper", Plaster)).Porthole(40, 50, 4).Door(40).Ivy(5, 20);

    static Site Storehouse(Site site) => site
        .Wall(5, 38, 102, 50, new("wood", Boards, 0.5f)).Footing(5, 102, 14).Posts(38, 5, 104)
        .Each([22, 90], x => site.Window(x, 55, 14, 9))
        .Roof(0, 6, 112, 42, 3, new("water", Tiles, -1))
        .Gable(56, 12, 24, 14, 20, 60, new("water", Tiles, -1), new("wood", Planks)).Sign(56, 47, "chest")
        .BarnDoor(56, 14, 26, "wood", "sand").Put("prop/crate", 16, 87).Put("prop/crate", 31, 87).Put("prop/barrel", 96, 87)
        .Put("ware/sack", 83, 87);

    static Site ThatchedHouse(Site site) => site
        .Wall(6, 38, 68, 38, new("sand", Stones, 0.5f)).HomeWindow(19, 52, "water", "red").HomeWindow(61, 52, "water", "red")
        .Door(40, "water")
        .Roof(0, 6, 80, 40, 13, new("sand", Thatch, -0.5f)).Chimney(18, 0, 18)
        .Gable(44, 16, 12, 8, 9, 38, new("sand", Thatch, -0.5f), new("paper", Plaster)).Porthole(44, 33, 3);

    /// <summary>
    /// Shade darkens opaque pixels alone, so it must follow the wall. The slanting braces are drawn
    /// in two passes, the second one column further right and one tone darker.
    /// </summary>
    static Site TallHouse(Site site) => site
        .Chimney(13, 6, 22, "red").Gable(40, 0, 36, 26, 26, 100, new("gold", Tiles, -0.75f), new("paper", Plaster))
        .Wall(8, 70, 64, 30, new("stone", Stones)).Shade(8, 71, 64, 2).Each([8, 69], x => site.Beam(x, 52, 3, 18)).Beam(6, 68, 68, 3)
        .Each([25, 52], x => site.Beam(x, 42, 3, 26)).Beam(24, 40, 32, 3)
        .Each([0, 1], i => site.Line(11 + i, 67, 23 + i, 52, "wood", 2 - i).Line(67 + i, 67, 55 + i, 52, "wood", 2 - i))
        .HomeWindow(40, 47, "red", "violet").Window(19, 78, 10).Window(61, 78, 10).Door(40, "red").Ivy(72, 26);

    /// <summary>
    /// The second footing spans columns 68 to 107 and follows the gable, so that it lies over the
    /// gable's foot.
    /// </summary>
    static Site BrickHouse(Site site) => site
        .Wall(6, 40, 70, 44, new("red", Bricks)).Footing(6, 70, 5).HomeWindow(24, 56, "paper", "gold").Door(56, "leaf").Lantern(42, 58)
        .Roof(1, 12, 90, 37, 8, new("leaf", Slates, -0.5f)).Chimney(16, 4, 20, "red")
        .Gable(88, 4, 24, 18, 30, 84, new("leaf", Slates, -0.5f), new("paper", Planks, 0.5f)).Footing(68, 40, 5)
        .Porthole(88, 48, 4).HomeWindow(88, 59, "leaf");
}
