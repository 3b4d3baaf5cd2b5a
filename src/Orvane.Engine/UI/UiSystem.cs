namespace Orvane.Engine.UI;

/// <summary>Draws the canvases, hands them the player's input, and says what lies where.</summary>
public sealed class UiSystem : RuntimeSystem
{
    readonly List<UiCanvas> canvases = [];
    readonly Dictionary<int, UiPointer> pointers = [];
    readonly List<Vector2> pressesTaken = [];
    readonly List<Button> buttons = [];
    long pressesFrame;

    /// <summary>The widget that has the keyboard.</summary>
    public Widget? Selected
    {
        get;
        set
        {
            if (field == value) return;
            var former = field;
            field = value;
            if (former is TextEntry || value is TextEntry) Runtime.Device.IsTyping = value is TextEntry;
            former?.SelectionChanged.Raise(false);
            value?.SelectionChanged.Raise(true);
        }
    }

    internal Rect Screen => new(0, 0, Runtime.ScreenSize.X, Runtime.ScreenSize.Y);

    /// <summary>The widget that a tap on this point of the drawn frame would land on, or the topmost such that is wanted.</summary>
    public Widget? TopAt(Vector2 point, Predicate<Widget>? isWanted = null)
    {
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            var canvas = canvases[i];
            if (!canvas.IsShown) continue;
            canvas.Settle();
            if (canvas.HitTest(canvas.ToPosition(point), isWanted) is { } hit) return hit;
        }
        return null;
    }

    /// <summary>Whether a press here belongs to the interface, even if it has just made the widget that took it go away.</summary>
    public bool Covers(Vector2 point) => (pressesFrame == Runtime.Time.Frame && pressesTaken.Contains(point)) || TopAt(point) is not null;

    /// <summary>
    /// Whether a press of this pointer here, now, would be taken for a further tap of the input that its last tap began, as the second
    /// click of a double-click is, and so could click nothing.
    /// </summary>
    public bool IsHeldBack(int pointerId, Vector2 point, PointerButton button = PointerButton.Primary) =>
        pointers.TryGetValue(pointerId, out var pointer) && pointer.IsHeldBack(point, button, TopAt(point));

    /// <summary>Every widget of this kind that can be seen, bottom first. It may still lie under another.</summary>
    public IEnumerable<T> Visible<T>() where T : Widget =>
        canvases.SelectMany(canvas => canvas.FindAll<T>().Where(widget => IsShownOn(widget, canvas)));

    internal void Add(UiCanvas canvas)
    {
        var index = canvases.FindLastIndex(other => Rank(other).CompareTo(Rank(canvas)) <= 0);
        canvases.Insert(index + 1, canvas);

        static (bool, int) Rank(UiCanvas canvas) => (canvas is ScreenCanvas, canvas.Order);
    }

    protected internal override void OnAttach() => Runtime.Input.Received += Receive;

    protected internal override void OnFrame()
    {
        canvases.RemoveAll(static canvas => !canvas.IsAlive);
        if (Selected is { IsActiveInTree: false }) Selected = null;
        foreach (var pointer in pointers.Values) pointer.LetGoOfHidden();
        // Rules read the positions of widgets, and must find the same ones whether or not frames are drawn.
        foreach (var canvas in canvases)
        {
            if (canvas.IsShown) canvas.Settle();
        }
    }

    protected internal override void OnDraw(DrawList frame)
    {
        foreach (var canvas in canvases)
        {
            if (!canvas.IsShown) continue;
            canvas.Settle();
            canvas.Draw(canvas is ScreenCanvas ? frame.Interface : frame.Unlit, canvas, canvas.ToScreen, alpha: 1);
        }
    }

    void Receive(InputEvent input)
    {
        switch (input)
        {
            case InputEvent.PointerDown down: Press(down); break;
            case InputEvent.PointerMove move: PointerOf(move.Id).Move(move.Position); break;
            case InputEvent.PointerUp up: PointerOf(up.Id).Release(up.Position, up.Button); break;
            case InputEvent.Wheel wheel: TopAt(wheel.Position)?.FindAbove<ScrollView>()?.Turn(wheel.Notches); break;
            case InputEvent.KeyDown { IsRepeat: false } down when Selected is not TextEntry && ButtonFor(down.Key) is { } button:
                button.Click();
                break;
            case InputEvent.KeyDown or InputEvent.TextTyped: Selected?.OnKeyboard(input); break;
            case InputEvent.FocusLost:
                foreach (var pointer in pointers.Values) pointer.Cancel();
                break;
        }
    }

    void Press(InputEvent.PointerDown down)
    {
        if (pressesFrame != Runtime.Time.Frame) pressesTaken.Clear();
        pressesFrame = Runtime.Time.Frame;
        var pointer = PointerOf(down.Id);
        var hit = TopAt(down.Position);
        var isStray = pointer.IsStray(down.Position, down.Button, hit);
        if (hit is not null || isStray) pressesTaken.Add(down.Position);
        if (isStray) hit = null;
        else Selected = hit?.Nearest(static widget => widget.IsSelectable && widget.IsUsable);
        pointer.Press(down.Position, down.Button, hit);
    }

    // The topmost button on show that has the key, found without making garbage: the player walks with keys.
    Button? ButtonFor(Key key)
    {
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            var canvas = canvases[i];
            buttons.Clear();
            canvas.Collect(buttons);
            for (var j = buttons.Count - 1; j >= 0; j--)
            {
                var button = buttons[j];
                if (Has(button.Shortcuts, key) && IsShownOn(button, canvas) && TopAt(button.VisibleRect.Centre) == button)
                {
                    buttons.Clear();
                    return button;
                }
            }
        }
        buttons.Clear();
        return null;

        static bool Has(IReadOnlyList<Key> keys, Key key)
        {
            for (var i = 0; i < keys.Count; i++)
            {
                if (keys[i] == key) return true;
            }
            return false;
        }
    }

    // A widget inside a canvas nested in another belongs to the inner one alone.
    static bool IsShownOn(Widget widget, UiCanvas canvas) => widget.Canvas == canvas && !widget.VisibleRect.IsEmpty;

    UiPointer PointerOf(int id) => pointers.TryGetValue(id, out var pointer) ? pointer : pointers[id] = new UiPointer(this, id);
}
