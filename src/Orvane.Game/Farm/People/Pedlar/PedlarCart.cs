using Orvane.Game.Common;

namespace Orvane.Game.Farm;

/// <summary>The pedlar's cart, with a board beside it that shows what he is buying.</summary>
public sealed class PedlarCart
{
    const float ItemIconSize = 0.5f;
    const float HopHeight = 20;
    const float HopSeconds = 0.4f;

    static readonly Vector2 BoardPlace = new(-2.6f, 0), BoardMiddle = new(0, 0.75f), MarkPlace = new(0, 1.8f);
    static readonly Rect Wheelbase = new(-3, 0, 5, 1);

    // It stops at the fence, so that the roof takes no taps from what is built behind it.
    static readonly Rect TapArea = new(-3, 0, 5, 2.75f);

    readonly Node node;
    readonly SpriteRenderer ItemIcon;
    readonly Image awardMark;

    public PedlarCart(Node parent)
    {
        node = parent.AddScenery("structure/pedlar_cart").Node;
        node.Tag = Tags.Pedlar;
        node.Add(new BoxCollider(TapArea.Size, TapArea.Centre) { Layer = Layers.Interactive, IsTrigger = true });
        parent.Child("Obstacle").Add(new BoxCollider(Wheelbase.Size, Wheelbase.Centre) { Layer = Layers.Obstacle });

        var board = parent.AddScenery("prop/offer_board", BoardPlace).Node;
        board.Add(new SortingGroup());
        ItemIcon = board.AddSprite(null, BoardMiddle, order: 1);
        awardMark = new WorldCanvas(board, "Mark", MarkPlace).AddIcon("icon/coin", side: 72).Hidden();
    }

    /// <summary>Where the pedlar stands.</summary>
    public Vector2 PedlarRoot => node.Position + new Vector2(-1.25f, -0.5f);

    /// <summary>The counter, over which produce is loaded.</summary>
    public Vector2 CarItemRoot => node.Position + new Vector2(0, 1.3f);

    public Vector2 CarAnimalRoot => node.Position + new Vector2(1, -0.4f);

    /// <summary>A coin hops over the board while an award waits to be claimed.</summary>
    public void ShowAward(bool isDue)
    {
        if (awardMark.IsActive == isDue) return;
        awardMark.KillTweens();
        (awardMark.IsActive, awardMark.LocalPosition) = (isDue, Vector2.Zero);
        if (isDue) awardMark.MoveLocallyTo(new Vector2(0, HopHeight), HopSeconds).Eased(Ease.InOutSine).Looped(backAndForth: true);
    }

    public void Show(Sprite? wanted) => ItemIcon.ShowFitted(wanted, ItemIconSize);
}
