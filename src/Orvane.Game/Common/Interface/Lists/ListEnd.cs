namespace Orvane.Game.Common;

/// <summary>Furnishes the room that a short list leaves: a closing word and, if there is space for it, a corner of a garden.</summary>
public sealed class ListEnd : Widget
{
    const float RoomForWords = 72;
    const float RoomForGarden = 200;
    const float RoomForTrees = 330;

    // Across from the middle, back to front.
    static readonly (string Sprite, float X)[] Trees = [("tree/blossom/spring", -250), ("tree/oak_small/spring", 270)];

    static readonly (string Sprite, float X)[] Garden =
    [
        ("prop/bench", 0), ("bush/flowering/spring", -320), ("bush/wide/spring", 180), ("animal/cat/icon", -120),
        ("flower/tulip/red/3", -190), ("animal/chick/icon", 100), ("flower/daisy/white/3", 330),
    ];

    readonly Widget words;
    readonly Widget trees;
    readonly Widget garden;

    public ListEnd(ScrollView list) : base(list.Remainder, nameof(ListEnd))
    {
        this.Fill();
        words = this.Row(gap: 20).At(Anchor.Top, 0, 24).FillWidth(24, 24);
        words.AddDivider();
        words.AddText("就这些啦", Theme.Note);
        words.AddDivider();
        trees = AddScenery(Trees);
        garden = AddScenery(Garden);
    }

    protected override void ArrangeChildren()
    {
        base.ArrangeChildren();
        var room = LocalArea.Height;
        words.Alpha = room >= RoomForWords ? 1 : 0;
        garden.Alpha = room >= RoomForGarden ? 1 : 0;
        trees.Alpha = room >= RoomForTrees ? 1 : 0;
    }

    Widget AddScenery((string Sprite, float X)[] pieces)
    {
        var layer = new Widget(this).Fill();
        foreach (var (sprite, x) in pieces) new Image(layer, sprite).At(Anchor.Bottom, x, 12);
        return layer;
    }
}
