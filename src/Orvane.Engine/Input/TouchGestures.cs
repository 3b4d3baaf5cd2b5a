namespace Orvane.Engine.Input;

/// <summary>Reads clicks, drags and pinches out of the pointer events that do not begin over the interface.</summary>
public sealed class TouchGestures : Behaviour
{
    public const float LongPressSeconds = 0.4f;

    // How far a finger may wobble and still be holding still, as a share of the screen's height.
    const float Wobble = 0.012f;

    Finger? first, second;
    Touch touch;
    double pressedAt;
    bool hasMoved;
    bool isDragging;

    public Signal<Touch> FingerDown { get; } = new();

    /// <summary>A finger lifted where it came down; after a long press too, unless that picked something up.</summary>
    public Signal<Touch> Clicked { get; } = new();

    /// <summary>A finger began to move, or has been held for a long press. The position is where it came down.</summary>
    public Signal<Touch> DragStarted { get; } = new();

    public Signal<Touch> Dragged { get; } = new();
    public Signal DragStopped { get; } = new();
    public Signal<Pinch> Pinched { get; } = new();
    public Signal<InputEvent.Wheel> WheelTurned { get; } = new();

    /// <summary>Set by whoever takes a drag for an object in the scene, so that it moves no camera. Lifting the finger clears it.</summary>
    public bool IsDraggingObject { get; set; }

    protected internal override void OnFrame()
    {
        var events = Runtime.Input.Events;
        for (var i = 0; i < events.Count && IsRunning; i++) Read(events[i]);

        if (first is null || hasMoved || isDragging || Time.RealNow - pressedAt < LongPressSeconds) return;
        touch = touch with { IsLongPress = true };
        StartDrag();
    }

    protected override void OnDisable() => LetGo();

    void Read(InputEvent input)
    {
        switch (input)
        {
            case InputEvent.PointerDown { Button: PointerButton.Primary } down when IsOnWorld(down.Position):
                Press(new Finger(down.Id, down.Position));
                break;
            case InputEvent.PointerMove move: Move(new Finger(move.Id, move.Position)); break;
            case InputEvent.PointerUp { Button: PointerButton.Primary } up: Lift(new Finger(up.Id, up.Position)); break;
            case InputEvent.Wheel wheel when IsOnWorld(wheel.Position): WheelTurned.Raise(wheel); break;
            case InputEvent.FocusLost: LetGo(); break;
        }
    }

    bool IsOnWorld(Vector2 point) => !Runtime.System<UiSystem>().Covers(point);

    void Press(Finger finger)
    {
        // The same finger again means that its release was lost.
        if (finger.Id == first?.Id || finger.Id == second?.Id) LetGo();
        if (first is null)
        {
            (first, touch, pressedAt, hasMoved) = (finger, new Touch(finger.Position, finger.Position), Time.RealNow, false);
            FingerDown.Raise(touch);
        }
        else if (second is null && !IsDraggingObject)
        {
            (second, hasMoved) = (finger, true);
            StopDrag();
        }
    }

    void Move(Finger finger)
    {
        if (finger == first || finger == second) return;
        if (finger.Id == second?.Id) Squeeze(ref second, finger, first!.Value.Position);
        else if (finger.Id != first?.Id) return;
        else if (second is { } other) Squeeze(ref first, finger, other.Position);
        else Drag(finger);
    }

    void Drag(Finger finger)
    {
        first = finger;
        touch = touch with { Position = finger.Position };
        hasMoved |= Vector2.Distance(touch.Start, touch.Position) > Wobble * Runtime.ScreenSize.Y;
        if (!hasMoved) return;
        if (!isDragging) StartDrag();
        Dragged.Raise(touch);
    }

    void Squeeze(ref Finger? known, Finger moved, Vector2 still)
    {
        var (from, to) = (known!.Value.Position, moved.Position);
        known = moved;
        var spread = MathF.Max(1, Vector2.Distance(still, to)) / MathF.Max(1, Vector2.Distance(still, from));
        Pinched.Raise(new Pinch((still + from) / 2, (still + to) / 2, spread));
    }

    void Lift(Finger finger)
    {
        if (finger.Id != first?.Id && finger.Id != second?.Id) return;
        Move(finger);
        if (second is not null && (finger.Id == second.Value.Id ? first : second) is { } remaining)
        {
            (first, second, touch) = (remaining, null, new Touch(remaining.Position, remaining.Position));
            return;
        }

        var isClick = !hasMoved && !IsDraggingObject;
        LetGo();
        if (isClick) Clicked.Raise(touch);
    }

    void LetGo()
    {
        if (first is null) return;
        StopDrag();
        (first, second, IsDraggingObject) = (null, null, false);
    }

    void StartDrag()
    {
        isDragging = true;
        DragStarted.Raise(touch with { Position = touch.Start });
    }

    void StopDrag()
    {
        if (!isDragging) return;
        isDragging = false;
        DragStopped.Raise();
    }

    readonly record struct Finger(int Id, Vector2 Position);
}
