namespace Quillon.Inventory.Components;

/// <summary>Lets the pad's focus rest on a widget, which then wears a frame.</summary>
public abstract class InventorySelectable : Behaviour
{
    readonly Image hover;

    protected InventorySelectable(Widget widget)
    {
        Widget = widget;
        hover = new Image(widget, "ui/focus").Floating().Fill(-8).Hidden();
        widget.SelectionChanged.Listen(OnSelectionChanged);
    }

    public Widget Widget { get; }

    /// <summary>Whether the focus may be moved here.</summary>
    public bool IsNavigable { get; set; }

    /// <summary>What the buttons do while the focus is here.</summary>
    public abstract IEnumerable<PadCommand> Commands { get; }

    protected static InventoryInputSystem Input => InventoryInputSystem.Instance;

    /// <summary>True when the push was used here, instead of moving the focus.</summary>
    public virtual bool Steer(Vector2 direction) => false;

    protected virtual void OnSelectionChanged(bool isSelected) => hover.IsActive = isSelected;
}
