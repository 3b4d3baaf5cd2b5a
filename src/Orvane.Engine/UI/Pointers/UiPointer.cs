namespace Orvane.Engine.UI;

/// <summary>One finger or the mouse, as the interface follows it. Positions are pixels of the drawn frame, y down.</summary>
public sealed class UiPointer
{
    // In canvas units: a tap may slip this far and still be a tap.
    const float DragThreshold = 18;

    readonly UiSystem ui;
    Widget? hovered;
    Widget? pressed;
    Widget? draggable;
    bool isDown;

    internal UiPointer(UiSystem ui, int id) => (this.ui, Id) = (ui, id);

    public int Id { get; }

    public PointerButton Button { get; private set; }

    public Vector2 Position { get; private set; }

    public Vector2 PressPosition { get; private set; }

    /// <summary>The widget that this pointer is dragging.</summary>
    public Widget? Dragging { get; private set; }

    internal void Press(Vector2 position, PointerButton button, Widget? hit)
    {
        // A second mouse button does not interrupt the first; the same one again means that its release was lost.
        if (isDown && button != Button) return;
        Cancel();
        (isDown, Button, Position, PressPosition) = (true, button, position, position);
        Hover(hit);
        pressed = hit?.Nearest(static widget => widget.HandlesPresses);
        draggable = hit?.Nearest(static widget => widget.HandlesDrags);
        pressed?.Raise(PointerPhase.Down, this);
    }

    internal void Move(Vector2 position)
    {
        if (position == Position) return;
        Position = position;
        Hover(isDown || Id == InputState.Mouse ? ui.TopAt(position) : null);
        if (draggable is { IsActiveInTree: true } && HasSlipped) BeginDrag(draggable);
        Dragging?.Raise(PointerPhase.Drag, this);
    }

    internal void Release(Vector2 position, PointerButton button)
    {
        if (!isDown || button != Button) return;
        Move(position);
        var hit = ui.TopAt(position, Dragging is null ? null : widget => !widget.IsWithin(Dragging));
        var clicked = Dragging is null && hit?.Nearest(static widget => widget.HandlesPresses) == pressed ? pressed : null;
        if (Dragging is not null) hit?.Nearest(static widget => widget.Hears(PointerPhase.Drop))?.Raise(PointerPhase.Drop, this);
        Cancel();
        clicked?.Raise(PointerPhase.Click, this);
        if (Id != InputState.Mouse) Hover(null);
    }

    /// <summary>Ends the press and any drag, without a click.</summary>
    internal void Cancel()
    {
        EndPress();
        Dragging?.Raise(PointerPhase.DragEnd, this);
        (isDown, draggable, Dragging) = (false, null, null);
    }

    internal void LetGoOfHidden()
    {
        if (pressed is { IsActiveInTree: false }) EndPress();
        if (Dragging is { IsActiveInTree: false }) Cancel();
        if (hovered is { IsActiveInTree: false }) Hover(null);
    }

    bool HasSlipped => Vector2.Distance(Position, PressPosition) > DragThreshold * ScreenCanvas.PixelsPerUnitOn(ui.Runtime.ScreenSize);

    void BeginDrag(Widget widget)
    {
        (Dragging, draggable) = (widget, null);
        if (pressed != widget) EndPress();
        widget.Raise(PointerPhase.DragBegin, this);
    }

    void EndPress()
    {
        pressed?.Raise(PointerPhase.Up, this);
        pressed = null;
    }

    void Hover(Widget? now)
    {
        var before = hovered;
        hovered = now;
        RaiseOutwards(PointerPhase.Exit, before, now);
        RaiseOutwards(PointerPhase.Enter, now, before);
    }

    /// <summary>Tells a widget and those round it, as far as the first that also holds <paramref name="other"/>.</summary>
    void RaiseOutwards(PointerPhase phase, Widget? widget, Widget? other)
    {
        for (; widget is not null && other?.IsWithin(widget) != true; widget = widget.Container) widget.Raise(phase, this);
    }
}
