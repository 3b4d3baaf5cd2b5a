namespace Quillon.Inventory.Components;

/// <summary>A context menu that shows for as long as it is selected, so that a press anywhere else closes it.</summary>
public sealed class InventoryContextMenuComponent : InventoryContextMenuBase
{
    public InventoryContextMenuComponent(Widget parent) : base(parent)
    {
        IsSelectable = true;
        SelectionChanged.Listen(isSelected => IsActive = isSelected);
    }

    public override void Open(Handful stack, Vector2 position)
    {
        Ui.Selected = this;
        base.Open(stack, position);
    }

    public override void Close()
    {
        if (IsSelected) Ui.Selected = null;
    }
}
