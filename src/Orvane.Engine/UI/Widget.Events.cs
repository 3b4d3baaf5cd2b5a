namespace Orvane.Engine.UI;

// A widget stops taps from the moment one of its pointer signals is asked for.
public partial class Widget
{
    Dictionary<PointerPhase, Signal<UiPointer>>? signals;
    Signal<bool>? selectionChanged;

    public Signal<UiPointer> PointerDown => SignalOf(PointerPhase.Down);

    /// <summary>The press has ended: let go anywhere, or taken over by a drag of something else.</summary>
    public Signal<UiPointer> PointerUp => SignalOf(PointerPhase.Up);

    /// <summary>Pressed and let go on this widget, with either button and no drag in between.</summary>
    public Signal<UiPointer> PointerClick => SignalOf(PointerPhase.Click);

    public Signal<UiPointer> PointerEnter => SignalOf(PointerPhase.Enter);

    public Signal<UiPointer> PointerExit => SignalOf(PointerPhase.Exit);

    public Signal<UiPointer> DragBegan => SignalOf(PointerPhase.DragBegin);

    public Signal<UiPointer> Dragged => SignalOf(PointerPhase.Drag);

    public Signal<UiPointer> DragEnded => SignalOf(PointerPhase.DragEnd);

    /// <summary>Another widget's drag ended over this one.</summary>
    public Signal<UiPointer> Dropped => SignalOf(PointerPhase.Drop);

    /// <summary>Raised with true when this becomes <see cref="UiSystem.Selected"/> and with false when it stops being so.</summary>
    public Signal<bool> SelectionChanged => selectionChanged ??= new();

    /// <summary>Whether a press selects it.</summary>
    public bool IsSelectable { get; set; }

    public bool IsSelected => Ui.Selected == this;

    public bool AnswersTaps => IsSelectable || Hears(PointerPhase.Down) || Hears(PointerPhase.Up) || Hears(PointerPhase.Click);

    internal bool HandlesPresses => IsSolid || AnswersTaps;

    internal bool HandlesDrags => Hears(PointerPhase.DragBegin) || Hears(PointerPhase.Drag) || Hears(PointerPhase.DragEnd);

    internal bool Hears(PointerPhase phase) => signals?.ContainsKey(phase) == true;

    internal void Raise(PointerPhase phase, UiPointer pointer)
    {
        if (IsAlive) signals?.GetValueOrDefault(phase)?.Raise(pointer);
    }

    /// <summary>This widget or the closest one round it that passes the test.</summary>
    internal Widget? Nearest(Predicate<Widget> test) => test(this) ? this : Container?.Nearest(test);

    /// <summary>Keys and typed text, while this widget is selected.</summary>
    protected internal virtual void OnKeyboard(InputEvent input) { }

    Signal<UiPointer> SignalOf(PointerPhase phase)
    {
        signals ??= [];
        return signals.TryGetValue(phase, out var signal) ? signal : signals[phase] = new Signal<UiPointer>();
    }
}
