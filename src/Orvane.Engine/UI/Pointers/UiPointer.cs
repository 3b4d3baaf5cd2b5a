namespace Orvane.Engine.UI;

/// <summary>One finger or the mouse, as the interface follows it. Positions are pixels of the drawn frame, y down.</summary>
public sealed class UiPointer
{
    // In canvas units: a tap may slip this far and still be a tap.
    const float DragThreshold = 18;

    // A tap that comes down this soon after the last one ended, and this near where that input began, belongs to the same input:
    // the second click of a double-click, or a finger's double tap. It is as long as a phone gives a double tap.
    const float RepeatSeconds = 0.3f;
    const float RepeatReach = 64;

    readonly UiSystem ui;
    Widget? hovered;
    Widget? pressed;
    Widget? draggable;
    bool isDown;
    Tap? lastTap;
    Tap input;
    bool isRepeat;

    internal UiPointer(UiSystem ui, int id) => (this.ui, Id) = (ui, id);

    public int Id { get; }

    public PointerButton Button { get; private set; }

    public Vector2 Position { get; private set; }

    public Vector2 PressPosition { get; private set; }

    /// <summary>The widget that this pointer is dragging.</summary>
    public Widget? Dragging { get; private set; }

    /// <summary>
    /// Whether a press here would be a further tap of an input that has just begun on one control, and would reach another:
    /// what the first tap opened, uncovered or left in its place. Such a press reaches nothing, neither the interface nor the world.
    /// </summary>
    internal bool IsStray(Vector2 position, PointerButton button, Widget? hit) =>
        Repeats(position, button) is { } first && Control(hit) != first.Control;

    /// <summary>Whether a press here would be a further tap of an input that has reached the interface, and so could click nothing.</summary>
    internal bool IsHeldBack(Vector2 position, PointerButton button, Widget? hit) =>
        Repeats(position, button) is { } first && (first.Control ?? Control(hit)) is not null;

    /// <summary>A further tap of the same input reaches only the control that its first tap reached, and clicks it no more.</summary>
    /// <param name="hit">Nothing for a stray tap, which UiSystem keeps from the world.</param>
    internal void Press(Vector2 position, PointerButton button, Widget? hit)
    {
        // A second mouse button does not interrupt the first; the same one again means that its release was lost.
        if (isDown && button != Button) return;
        Cancel();
        (isDown, Button, Position, PressPosition) = (true, button, position, position);
        var first = Repeats(position, button);
        (input, isRepeat) = (first ?? new Tap(position, button, Control(hit), 0), first is not null);
        Hover(hit);
        pressed = Control(hit);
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
        var clicked = Dragging is null && !isRepeat && Control(hit) == pressed ? pressed : null;
        if (Dragging is not null) hit?.Nearest(static widget => widget.Hears(PointerPhase.Drop))?.Raise(PointerPhase.Drop, this);
        lastTap = Dragging is null ? input with { EndedAt = ui.Runtime.Time.RealNow } : null;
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

    static Widget? Control(Widget? hit) => hit?.Nearest(static widget => widget.HandlesPresses);

    /// <summary>The first tap of the input that a press here would go on with, if it would.</summary>
    Tap? Repeats(Vector2 position, PointerButton button) =>
        lastTap is { } last && last.Button == button && ui.Runtime.Time.RealNow - last.EndedAt < RepeatSeconds
        && Vector2.Distance(position, last.Position) <= RepeatReach * ScreenCanvas.PixelsPerUnitOn(ui.Runtime.ScreenSize) ? last : null;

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

    /// <summary>Where an input's first tap came down and the control that it reached, if any; and when its latest tap ended.</summary>
    readonly record struct Tap(Vector2 Position, PointerButton Button, Widget? Control, double EndedAt);
}
