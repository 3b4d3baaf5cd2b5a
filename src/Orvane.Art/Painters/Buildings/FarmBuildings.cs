/*
 * Describes the farm's buildings as blueprints, each with a method that chains drawing calls on a
 * Site. Later calls paint over earlier ones, so a roof hides the top of the wall it follows, and
 * doors or signs come after the part they hang on. Coordinates are pixels within the width and
 * height given in All. No entry sets a shadow or lights, so the Blueprint defaults apply.
 */
using static Orvane.Art.Patterns;

namespace Orvane.Art;

static class FarmBuildings
{
    public static Blueprint[] All =>
    [
        new("farmhouse", 96, 96, Farmhouse),
        new("food_shop_1", 64, 60, FoodStand),
        new("food_shop_2", 64, 76, Diner),
        new("dormitory_1", 64, 64, Cabin),
        new("dormitory_2", 64, 88, Lodge),
        new("coop_1", 40, 42, Coop),
        new("coop_2", 48, 54, Barn),
    ];

    /// <summary>
    /// The gable spans columns 25 to 70 and goes down to row 96, between the two windows. The door
    /// and the porch roof follow it because it would cover them.
    /// </summary>
    static Site Farmhouse(Site site) => site
        .Wall(5, 44, 86, 52, new("paper", Planks, 0.75f)).Footing(5, 86).Posts(44, 5, 88)
        .HomeWindow(19, 66, "red", "gold").HomeWindow(77, 66, "red", "gold")
        .Roof(0, 14, 96, 44, 8, new("water", Scales, -0.5f)).Chimney(72, 4, 24, "red")
        .Gable(48, 10, 23, 17, 22, 96, new("water", Scales, -0.5f), new("paper", Plaster)).Put("ware/vane", 48, 15)
        .Window(48, 43, 12, 13, isArched: true).Door(48, "red").Posts(66, 30, 63).Roof(27, 60, 42, 10, 3, new("red", Tiles));

    /// <summary>
    /// The awning is 65 wide on a 64-pixel picture: thirteen stripes of five put a red one at both
    /// ends.
    /// </summary>
    static Site FoodStand(Site site) => site
        .Wall(5, 24, 54, 36, new("wood", Planks, 0.5f)).Posts(24, 4, 57).Counter(10, 36, 44, "bread", "pot", "greens")
        .Roof(2, 6, 60, 22, 5, new("wood", Slates, 0.5f)).Awning(0, 25, 65, 12, "red").Sign(32, 12, "bowl");

    static Site Diner(Site site) => site
        .Wall(4, 30, 56, 46, new("paper", Plaster)).Wall(4, 66, 56, 10, new("red", Bricks)).Posts(30, 3, 58)
        .Counter(10, 51, 44, "bread", "pot", "apples")
        .Roof(0, 8, 64, 30, 6, new("gold", Tiles, -0.5f)).Chimney(48, 0, 18, "red")
        .Gable(30, 6, 18, 11, 14, 41, new("red", Scales), new("paper", Plaster)).Awning(0, 41, 65, 11, "leaf").Sign(30, 32, "bowl")
        .Lantern(4, 54).Lantern(60, 54);

    static Site Cabin(Site site) => site
        .Wall(4, 28, 56, 36, new("wood", Logs)).Posts(28, 3, 58).Window(14, 43, 10, 10).Window(50, 43, 10, 10).Door(32, "leaf")
        .Roof(0, 4, 64, 31, 5, new("leaf", Slates, 0.5f)).Chimney(48, 0, 14).Sign(32, 26, "bed");

    /// <summary>
    /// The beam on rows 56 to 58 hides the joint at row 58 between plaster and logs.
    /// </summary>
    static Site Lodge(Site site) => site
        .Wall(4, 28, 56, 30, new("paper", Plaster)).Wall(4, 58, 56, 30, new("wood", Logs)).Footing(4, 56, 4).Posts(28, 3, 58)
        .Beam(2, 56, 60, 3)
        .Each([13, 51], x => site.Window(x, 40, 10, 10).Planter(x - 6, 50, 12, "pink").Window(x, 66, 10, 11)).Door(32, "violet")
        .Roof(0, 4, 64, 31, 6, new("violet", Scales)).Chimney(48, 0, 14)
        .Gable(28, 9, 11, 8, 9, 30, new("violet", Scales), new("paper", Plaster)).Porthole(28, 26, 3).Sign(32, 47, "bed");

    /// <summary>
    /// An oval and a rectangle make the arched opening, and the brick wall comes last to cover its
    /// foot.
    /// </summary>
    static Site Coop(Site site) => site
        .Posts(34, 5, 32).Gable(20, 0, 20, 11, 14, 37, new("gold", Thatch), new("wood", Planks, 0.5f))
        .Porthole(20, 21, 2).Oval(20, 31, 5, 5, "ink", 1).Rect(15, 31, 10, 5, "ink", 1).Oval(20, 33, 1.6f, 2.2f, "paper", 4)
        .Wall(15, 35, 10, 7, new("sand", Bricks));

    /// <summary>
    /// The gable leaves four columns clear on each side, so its wall runs from column 4 to 43 and
    /// the two beams sit on its ends.
    /// </summary>
    static Site Barn(Site site) => site
        .Gable(24, 9, 24, 12, 15, 54, new("leaf", Slates), new("red", Boards)).Put("ware/vane", 24, 13)
        .Each([4, 42], x => site.Beam(x, 36, 2, 18, "paper", 3)).Porthole(24, 31, 3).BarnDoor(24, 9, 15, "red", "paper");
}
