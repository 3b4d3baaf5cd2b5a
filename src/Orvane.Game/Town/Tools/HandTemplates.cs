/*
 * Builds the templates from which a hand node gets its HandItem, pairing each item class with its
 * cursor, area and animator controller. Plain and fine versions of a tool share a class and differ
 * only in the values given here. PlayerHandItem creates the chosen template under its own node,
 * then fetches the HandItem from it and initialises it.
 */
namespace Orvane.Game.Town;

/// <summary>Everything that can be held. An item names one of these as its <c>prefab</c>.</summary>
public static class HandTemplates
{
    // Cells across by cells deep.
    static readonly Int2 OneCell = new(1, 1), Row = new(3, 1), Furrow = new(1, 3), Patch = new(3, 3), Swathe = new(3, 2);
    /// <summary>
    /// Static initialisers run in textual order, so this must stay below the areas it lists, or it
    /// would copy them before they are set. AreaTool offers its switch action only when the cursor
    /// has a choice, which this list of four gives the fine tools.
    /// </summary>
    static readonly Int2[] FineAreas = [OneCell, Furrow, Row, Patch];

    /// <summary>
    /// PlayerHandItem falls back on this when it is given no template, as it does on the first
    /// frame that finds nothing held.
    /// </summary>
    public static Template EmptyHand { get; } = Held("Empty", hand => new HandItem_Interact(HandCursor.AddMark(hand)));

    /// <summary>Goods that are only carried.</summary>
    public static Template Stack { get; } = Held("Stack", _ => new HandItem_LiftItem { AddIndexItem = true });

    /// <summary>
    /// Each read builds the list afresh, with new Template objects for all but Stack, which is the
    /// one stored above. Compare entries by name, not by reference, across two reads.
    /// </summary>
    public static IEnumerable<Template> All =>
    [
        Held("Hoe", hand => new HandItem_Hoe(new AreaCursor(hand, OneCell)) { Controller = Tool("hoe") }),
        Held("FineHoe", hand => new HandItem_Hoe(new AreaCursor(hand, FineAreas)) { Controller = Tool("hoe_fine") }),
        Held("Kettle", hand => new HandItem_Kettle(new AreaCursor(hand, OneCell)) { Controller = Tool("can") }),
        Held("FineKettle", hand => new HandItem_Kettle(new AreaCursor(hand, FineAreas)) { Controller = Tool("can_fine") }),
        Held("Sickle", hand => new HandItem_Sickle(new AreaCursor(hand, Row)) { Controller = Tool("sickle") }),
        Held("FineSickle", hand => new HandItem_Sickle(new AreaCursor(hand, Swathe)) { Controller = Tool("sickle_fine") }),
        Held("Axe", hand => new HandItem_Axe(new CellCursor(hand)) { Controller = Tool("axe") }),
        Held("FineAxe", hand => new HandItem_Axe(new CellCursor(hand)) { Controller = Tool("axe_fine"), Damage = 2 }),
        Held("PickAxe", hand => new HandItem_PickAxe(new CellCursor(hand)) { Controller = Tool("pickaxe") }),
        Held("FinePickAxe", hand => new HandItem_PickAxe(new CellCursor(hand)) { Controller = Tool("pickaxe_fine"), Damage = 2 }),
        Held("Rod", hand => new HandItem_Rod(Cast(hand), new FishingFloat(hand)) { Controller = Tool("rod") }),
        Held("FineRod", hand => new HandItem_Rod(Cast(hand), new FishingFloat(hand)) { Controller = Tool("rod_fine"), Scope = 2 }),

        Stack,
        Held("Food", _ => new HandItem_Food { AddIndexItem = true }),
        Held("Seed", hand => new HandItem_Seed(new CellCursor(hand))),
        Held("Feed", hand => new HandItem_Feed(new CellCursor(hand)) { AddIndexItem = true }),
        Held("Animal", hand => new HandItem_Animal(new CellCursor(hand))),

        Held("BedSheet", hand => new HandItem_BedSheet(new CellCursor(hand))),
        Held("Fence", hand => new HandItem_Fence(new FootprintCursor(hand))),
        Held("FenceDoor", hand => new HandItem_FenceDoor(new FootprintCursor(hand), FenceDoor.Prefab)),
        Held("Indoor", hand => new HandItem_Indoor(new FootprintCursor(hand))),
        Held("Outdoor", hand => new HandItem_Outdoor(new FootprintCursor(hand))),
    ];

    /// <summary>
    /// The factory runs against the hand node when the template is created, not when it is
    /// declared, so every hand gets an item and cursor of its own. "Axe" becomes "Hands/Axe".
    /// </summary>
    static Template Held(string name, Func<Node, HandItem> make) => new($"Hands/{name}", hand => hand.Add(make(hand)));

    static CellCursor Cast(Node hand) => new(hand) { Reach = 2 };

    static AnimatorController Tool(string name) => AnimatorController.Get($"tool/{name}");
}
