namespace Orvane.Engine.Input;

/// <summary>This frame's events in the order they happened, and what is held as a result of all so far.</summary>
public sealed class InputState
{
    /// <summary>The pointer id of the mouse; fingers count up from 1.</summary>
    public const int Mouse = 0;

    const float StickDeadZone = 0.25f;

    readonly HashSet<Key> held = [];
    readonly List<InputEvent> events = [];
    readonly List<InputEvent> waiting = [];

    public IReadOnlyList<InputEvent> Events => events;

    /// <summary>Where the latest pointer event happened.</summary>
    public Vector2 Pointer { get; private set; }

    public Vector2 Stick { get; private set; }

    /// <summary>Whether the buttons of the gamepad plugged in last carry shapes, not letters.</summary>
    public bool PadHasShapes { get; private set; }

    /// <summary>The walking direction from WASD, the arrows or the pad: each axis from -1 to 1, y up.</summary>
    public Vector2 Axes => Stick.Length() > StickDeadZone ? Stick : new Vector2(
        Pull(Key.D, Key.Right, Key.PadRight) - Pull(Key.A, Key.Left, Key.PadLeft),
        Pull(Key.W, Key.Up, Key.PadUp) - Pull(Key.S, Key.Down, Key.PadDown));

    /// <summary>Raised for each event at the start of the frame, before any physics step or frame callback.</summary>
    public event Action<InputEvent>? Received;

    public bool IsHeld(Key key) => held.Contains(key);

    /// <summary>Queues an event for the next frame.</summary>
    public void Post(InputEvent input) => waiting.Add(input);

    internal void BeginFrame(Log log)
    {
        events.Clear();
        events.AddRange(waiting);
        waiting.Clear();
        foreach (var input in events)
        {
            Apply(input);
            foreach (var receive in Delegate.EnumerateInvocationList(Received)) log.Guard(receive, input);
        }
    }

    void Apply(InputEvent input)
    {
        switch (input)
        {
            case InputEvent.PointerDown down: Pointer = down.Position; break;
            case InputEvent.PointerMove move: Pointer = move.Position; break;
            case InputEvent.PointerUp up: Pointer = up.Position; break;
            case InputEvent.KeyDown down: held.Add(down.Key); break;
            case InputEvent.KeyUp up: held.Remove(up.Key); break;
            case InputEvent.Stick stick: Stick = stick.Deflection; break;
            case InputEvent.PadConnected pad: PadHasShapes = pad.HasShapes; break;
            case InputEvent.FocusLost:
                held.Clear();
                Stick = Vector2.Zero;
                break;
        }
    }

    int Pull(Key letter, Key arrow, Key pad) => IsHeld(letter) || IsHeld(arrow) || IsHeld(pad) ? 1 : 0;
}
