using Orvane.Game.Common;

namespace Orvane.Game.Town;

/// <summary>A slot of the inventory screen, which can be tapped, dragged from and dropped on.</summary>
public sealed class InventoryUIDisplay_ItemSlot : ItemSlotView
{
    public const float Side = 100;

    const float FaintAlpha = 0.3f;
    const float HoverScale = 1.08f;

    readonly Sprite? NullIconSprite;

    /// <param name="emptyPicture">Shown faintly while the slot is empty, to say what belongs in it.</param>
    public InventoryUIDisplay_ItemSlot(Widget parent, InventoryUIDisplay display, SlotPlace place, Sprite? emptyPicture = null)
        : base(parent, Side)
    {
        (Place, NullIconSprite) = (place, emptyPicture);
        Clicked.Listen(() => display.ShowItemInfoBox(this));
        DragBegan.Listen(pointer => display.MoveItemDown(this, pointer));
        Dragged.Listen(_ => display.MoveItemAlong(this));
        Dropped.Listen(_ => display.SetMoveTargetItem(this));
        DragEnded.Listen(_ => display.MoveItemUp(this));
        PointerEnter.Listen(_ => Hover(display, isOver: true));
        PointerExit.Listen(_ => Hover(display, isOver: false));
    }

    public SlotPlace Place { get; }

    public void Refresh()
    {
        DisplayItem(Place.Item);
        (BlocksTaps, Alpha) = Place.Exists ? (true, 1f) : (false, 0.5f);
        if (Place.Item is null) (IconImage.Sprite, IconImage.Alpha) = (Place.Exists ? NullIconSprite : Sprites.Get("icon/lock"), FaintAlpha);
    }

    /// <summary>Leaves only a trace of the stack that is being dragged away.</summary>
    public void ShowLifted()
    {
        DisplayItem(null);
        (IconImage.Sprite, IconImage.Alpha) = (Place.Item?.Icon, FaintAlpha);
    }

    void Hover(InventoryUIDisplay display, bool isOver)
    {
        display.SetMoveTargetItem(isOver ? this : null);
        IconImage.Scale = new Vector2(isOver && Place.Item is not null ? HoverScale : 1);
    }
}
