namespace Orvane.Engine.Input;

/// <summary>Something the player did. Screen positions are in pixels of the drawn frame, y down.</summary>
public abstract record InputEvent
{
    /// <summary>A finger, or the mouse standing in for one, came down.</summary>
    public sealed record PointerDown(int Id, Vector2 Position, PointerButton Button = PointerButton.Primary) : InputEvent;

    /// <summary>A finger moved, or the mouse did, with or without a button held.</summary>
    public sealed record PointerMove(int Id, Vector2 Position) : InputEvent;

    public sealed record PointerUp(int Id, Vector2 Position, PointerButton Button = PointerButton.Primary) : InputEvent;

    /// <summary>The wheel turned; positive is away from the player.</summary>
    public sealed record Wheel(Vector2 Position, float Notches) : InputEvent;

    public sealed record KeyDown(Key Key, bool IsRepeat = false) : InputEvent;

    public sealed record KeyUp(Key Key) : InputEvent;

    public sealed record TextTyped(string Text) : InputEvent;

    /// <summary>The gamepad's left stick, each axis from -1 to 1, y up.</summary>
    public sealed record Stick(Vector2 Deflection) : InputEvent;

    /// <summary>A gamepad was plugged in. Its four buttons carry either shapes or letters.</summary>
    public sealed record PadConnected(bool HasShapes) : InputEvent;

    /// <summary>The window lost the keyboard and mouse: whatever was held counts as let go.</summary>
    public sealed record FocusLost : InputEvent;
}
