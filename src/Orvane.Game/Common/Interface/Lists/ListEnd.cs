/*
 * Closes a list with a line of words and shows garden pictures below it as far as the height
 * allows. The constructor builds every piece once and stores it in pieces with the height it
 * needs; each arrangement then compares those heights with the room at hand and only switches
 * alpha.
 */
namespace Orvane.Game.Common;

/// <summary>Furnishes the room that a short list leaves: a closing word, and as much of a garden as fits under it.</summary>
public sealed class ListEnd : Widget
{
    const float WordsHeight = 72;
    const float LowestGarden = 112;
    const float FrontLine = 20;
    const float BackLine = 40;

    // Back to front; X is from the middle.
    static readonly (string Sprite, float X, float Y)[] Garden =
    [
        ("building/cottage", 20, BackLine), ("tree/blossom/spring", -250, BackLine), ("tree/oak_small/spring", 270, BackLine),
        ("bush/flowering/spring", -310, FrontLine), ("flower/tulip/red/3", -200, FrontLine), ("animal/cat/icon", -130, FrontLine),
        ("animal/chicken/icon", 90, FrontLine), ("animal/chick/icon", 150, FrontLine), ("bush/wide/spring", 290, FrontLine),
    ];

    readonly List<(Widget Piece, float RoomNeeded)> pieces = [];

    public ListEnd(Widget parent) : base(parent, nameof(ListEnd))
    {
        var words = this.Row(gap: 20).At(Anchor.Top, 0, 24).FillWidth(24, 24);
        words.AddDivider();
        words.AddText("就这些啦", Theme.Note);
        words.AddDivider();
        pieces.Add((words, WordsHeight));

        var garden = new Widget(this).Fill();
        pieces.Add((garden, WordsHeight + LowestGarden));
        new Image(garden, "ui/lawn").At(Anchor.Bottom, 0, 4).FillWidth(8, 8).Tall(60);
        foreach (var (sprite, x, y) in Garden)
        {
            var picture = new Image(garden, sprite).At(Anchor.Bottom, x, y);
            // Room for the words, the offset from the bottom and the picture's drawn height: at y
            // 40, a picture 100 high needs 72 + 40 + 100 = 212.
            pieces.Add((picture, WordsHeight + y + picture.Sprite!.PixelSize.Y * picture.PixelSize));
        }
    }

    protected override void ArrangeChildren()
    {
        base.ArrangeChildren();
        // An exact fit counts as enough. At a height of 150 the words (72) show, but the garden
        // (72 + 112 = 184) does not.
        foreach (var (piece, roomNeeded) in pieces) piece.Alpha = LocalArea.Height >= roomNeeded ? 1 : 0;
    }
}
