namespace Quillon.Inventory;

/// <summary>Turns the keys, the pad and the stick into single steps, which repeat while a direction is held.</summary>
sealed class DirectionRepeater
{
    const float FirstRepeatSeconds = 0.35f;
    const float RepeatSeconds = 0.1f;
    const float LeastPush = 0.6f;

    Vector2 held;
    float wait;

    /// <summary>This frame's step, or zero.</summary>
    public Vector2 Read(InputState input, float seconds)
    {
        // A press may be over before the frame begins.
        for (var i = 0; i < input.Events.Count; i++)
        {
            if (input.Events[i] is InputEvent.KeyDown { IsRepeat: false } down && DirectionOf(down.Key) is { } pressed) return Begin(pressed);
        }
        var pushed = Cardinal(input.Axes);
        if (pushed != held) return Begin(pushed) == Cardinal(input.Stick) ? pushed : Vector2.Zero;
        if ((wait -= seconds) > 0) return Vector2.Zero;
        wait = RepeatSeconds;
        return held;
    }

    static Vector2? DirectionOf(Key key) => key switch
    {
        Key.Up or Key.W or Key.PadUp => Vector2.UnitY,
        Key.Down or Key.S or Key.PadDown => -Vector2.UnitY,
        Key.Left or Key.A or Key.PadLeft => -Vector2.UnitX,
        Key.Right or Key.D or Key.PadRight => Vector2.UnitX,
        _ => null,
    };

    static Vector2 Cardinal(Vector2 push) => push.Length() < LeastPush ? Vector2.Zero
        : MathF.Abs(push.X) > MathF.Abs(push.Y) ? new Vector2(MathF.Sign(push.X), 0) : new Vector2(0, MathF.Sign(push.Y));

    Vector2 Begin(Vector2 direction)
    {
        wait = FirstRepeatSeconds;
        return held = direction;
    }
}
