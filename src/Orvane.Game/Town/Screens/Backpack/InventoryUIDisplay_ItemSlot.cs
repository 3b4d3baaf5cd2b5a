namespace Orvane.Game.Town;

/// <summary>A slot of the inventory screen, which can be tapped, dragged from and dropped on.</summary>
public sealed class InventoryUIDisplay_ItemSlot : ItemSlotView
{
    public const float Side = 100;

    const float FaintAlpha = 0.3f;
    const float LockedAlpha = 0.5f;
    const float HoverScale = 1.08f;

    readonly InventoryUIDisplay _InventoryUIDisplay;
    readonly Sprite LockSprite = Sprites.Get("icon/lock");
    readonly Sprite? NullIconSprite;

    /// <param name="emptyPicture">Shown faintly while the slot is empty, to say what belongs in it.</param>
    public InventoryUIDisplay_ItemSlot(Widget parent, InventoryUIDisplay display, SlotPlace place, Sprite? emptyPicture = null)
        : base(parent, Side)
    {
        (_InventoryUIDisplay, Place, NullIconSprite) = (display, place, emptyPicture);
        Clicked.Listen(() => display.ShowItemInfoBox(this));
        DragBegan.Listen(pointer => display.MoveItemDown(this, pointer));
        Dragged.Listen(_ => display.MoveItemAlong(this));
        Dropped.Listen(_ => display.SetMoveTargetItem(this));
        DragEnded.Listen(_ => display.MoveItemUp(this));
        PointerEnter.Listen(_ => OnPointerEnter());
        PointerExit.Listen(_ => OnPointerExit());
    }

    public SlotPlace Place { get; }

    public void Refresh()
    {
        DisplayItem(Place.Item);
        (BlocksTaps, Alpha) = (true, 1);
        if (!Place.Exists) IsLock();
        else if (Place.Item is null) ShowFaintly(NullIconSprite);
    }

    /// <summary>Leaves only a trace of the stack that is being dragged away.</summary>
    public void ShowLifted()
    {
        DisplayItem(null);
        ShowFaintly(Place.Item?.Icon);
    }

    /// <summary>Shows a slot of the backpack that has not been bought yet.</summary>
    void IsLock()
    {
        (BlocksTaps, Alpha) = (false, LockedAlpha);
        ShowFaintly(LockSprite);
    }

    void ShowFaintly(Sprite? picture) => (IconImage.Sprite, IconImage.Alpha) = (picture, FaintAlpha);

    void OnPointerEnter()
    {
        _InventoryUIDisplay.SetMoveTargetItem(this);
        IconImage.Scale = new Vector2(Place.Item is null ? 1 : HoverScale);
    }

    void OnPointerExit()
    {
        _InventoryUIDisplay.SetMoveTargetItem(null);
        IconImage.Scale = Vector2.One;
    }
}
