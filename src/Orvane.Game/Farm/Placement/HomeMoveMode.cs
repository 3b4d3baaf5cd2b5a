/*
 * Adds turning to the carrying, selling and putting down that CarryMode does. The turn is kept in
 * this mode's own index, which starts from the piece's, and reaches the piece only through
 * PutDown. CarryMode calls that only on a free spot, so otherwise the turn is dropped.
 */
namespace Orvane.Game.Farm;

/// <summary>Holds a piece of furniture. A turn shows in the preview, and counts only once the piece is put down.</summary>
public sealed class HomeMoveMode(PlaceHUD frame, HomePlaceItem piece) : CarryMode(frame, piece)
{
    int _RotationSkinIndex = piece._RotationSkinIndex;

    public override PlaceHUDState State => PlaceHUDState.HomeMove;

    public override Action? Rotate => Piece.Item.IsRotation ? Turn : null;

    protected override string Title => Piece.Item.title;
    protected override int Price => Piece.Item.Gold;
    protected override Vector2 Footprint => Piece.Item.HUDSize;
    protected override Rect PointerRange => Map._Indoor.PointerRange;

    HomePlaceItem Piece => (HomePlaceItem)Item;

    protected override void PutDown()
    {
        base.PutDown();
        Piece.Dress(Piece._SkinIndex, _RotationSkinIndex);
    }

    void Turn()
    {
        _RotationSkinIndex = Piece.Item.RotationAfter(_RotationSkinIndex);
        // Changes the picture of the existing preview, so CarryMode.Open must have shown one
        // first.
        Marker._PlaceItemGameObject!.FindAll<SpriteRenderer>()[0].Sprite = Piece.Item.PictureOf(Piece._SkinIndex, _RotationSkinIndex);
    }
}
