namespace Orvane.Game.Town;

/// <summary>Everything that can be held. An item names one of these as its <c>prefab</c>.</summary>
public static class HandTemplates
{
    // Cells across by cells deep.
    static readonly Int2 OneCell = new(1, 1), Row = new(3, 1), Furrow = new(1, 3), Patch = new(3, 3);

    public static Template EmptyHand { get; } = Held("Empty", hand => new HandItem_Interact(HandCursor.AddMark(hand)));

    public static IEnumerable<Template> All =>
    [
        Held("Hoe", hand => new HandItem_Hoe(new AreaCursor(hand, OneCell)) { Controller = Tool("hoe") }),
        Held("FineHoe", hand => new HandItem_Hoe(new AreaCursor(hand, OneCell, Furrow, Row, Patch)) { Controller = Tool("hoe_fine") }),
        Held("Kettle", hand => new HandItem_Kettle(new AreaCursor(hand, OneCell)) { Controller = Tool("can") }),
        Held("FineKettle", hand => new HandItem_Kettle(new AreaCursor(hand, OneCell, Furrow, Row, Patch)) { Controller = Tool("can_fine") }),

        Held("Stack", _ => new HandItem_LiftItem { AddIndexItem = true }),
        Held("Food", _ => new HandItem_Food { AddIndexItem = true }),
        Held("Seed", hand => new HandItem_Seed(new CellCursor(hand))),

        Held("Fence", hand => new HandItem_Fence(new FootprintCursor(hand))),
        Held("Indoor", hand => new HandItem_Indoor(new FootprintCursor(hand))),
        Held("Outdoor", hand => new HandItem_Outdoor(new FootprintCursor(hand))),
    ];

    static Template Held(string name, Func<Node, HandItem> make) => new($"Hands/{name}", hand => hand.Add(make(hand)));

    static AnimatorController Tool(string name) => AnimatorController.Get($"tool/{name}");
}
