using Orvane.Game.Common;

namespace Orvane.Game.Farm;

/// <summary>Holds a facility, which may also be upgraded or given another look.</summary>
public sealed class MoveMode(PlaceHUD frame, PlaceItem item) : CarryMode(frame, item)
{
    public override PlaceHUDState State => PlaceHUDState.Move;

    public override Action? UpGrade => Entry.UpGradeItem is { } next && Farm.Grade >= next.UnlockGrade ? OfferUpgrade : null;

    public override Action? Skin =>
        Entry.SkinData is { shopSkinInfos.Count: > 0 } skins ? () => ShopUI.instance.OpenSkinUI(Item, skins) : null;

    /// <summary>The marker's spot if that is free, else the one that the facility came from.</summary>
    public Vector2 Destination => Marker.Test() ? Marker.Position : Item.Node.Position;

    protected override string Title => Entry.title;
    protected override int Price => Entry.Gold;
    protected override Vector2 Footprint => Entry.HUDSize;
    protected override Rect PointerRange => Map.Area.PointerRange(Footprint);

    ShopItems Entry => Item._ShopItem;

    void OfferUpgrade()
    {
        AwaitPanel();
        var panel = UpGradePlaceItemUI.Instance;
        panel.OpenUI(Item);
        panel.UpGradeEvent.Listen(Frame.Close);
        panel.CloseEvent.Listen(Resume);
    }
}
