namespace Orvane.Engine.Input;

/// <summary>Pans and zooms a camera by gestures, and keeps its view inside the bounds. A zoom is a <see cref="Camera.Size"/>.</summary>
public sealed class TouchCamera(Camera camera, TouchGestures gestures) : Behaviour
{
    // Rates at which something dies away, per second.
    const float Friction = 5;
    const float FlingMemory = 20;
    const float WheelEasing = 16;

    const float ZoomPerNotch = 0.14f;
    const float RestingSpeed = 0.05f;

    Vector2? heldAt;
    Vector2 panned, velocity, wheelAt;
    float notchesLeft;

    /// <summary>How much of the fingers' movement the camera follows: 1 keeps the ground under them, 0 holds the camera still.</summary>
    public float FollowFactor { get; set; } = 1;

    public float MinZoom { get; set; } = 4;
    public float MaxZoom { get; set; } = 20;
    public Rect? Bounds { get; set; }

    /// <summary>All that is fit to be seen round the bounds. The view may grow as wide as this, and is then centred on the bounds.</summary>
    public Rect Horizon { get; init; }

    /// <summary><see cref="MaxZoom"/>, or less where this window would show too much.</summary>
    public float WidestZoom => Bounds is { } bounds
        ? MathF.Min(MaxZoom, MathF.Min(bounds.Height, WidestView(bounds) * Runtime.ScreenSize.Y / Runtime.ScreenSize.X) / 2)
        : MaxZoom;

    bool IsFree => IsRunning && FollowFactor > 0 && !gestures.IsDraggingObject;

    /// <summary>Travels there by itself, whatever the follow factor. The player takes over by moving the view.</summary>
    public Tween GlideTo(Vector2 position, float seconds, float? zoom = null)
    {
        Halt();
        var (from, fromZoom) = (camera.Node.Position, camera.Size);
        return this.Animate(0, 1, seconds, share =>
        {
            camera.Node.Position = Vector2.Lerp(from, position, share);
            if (zoom is { } toZoom) camera.Size = float.Lerp(fromZoom, toZoom, share);
        }).Eased(Ease.InOutSine);
    }

    /// <summary>Is there at once, and at rest.</summary>
    public void JumpTo(Vector2 position, float zoom)
    {
        Halt();
        (camera.Node.Position, camera.Size) = (position, Limit(zoom));
    }

    protected override void OnCreate()
    {
        gestures.FingerDown.Listen(_ => velocity = Vector2.Zero, this);
        gestures.DragStarted.Listen(touch => heldAt = touch.Start, this);
        gestures.Dragged.Listen(Pan);
        gestures.DragStopped.Listen(() => heldAt = null, this);
        gestures.Pinched.Listen(Zoom);
        gestures.WheelTurned.Listen(wheel => (wheelAt, notchesLeft) = (wheel.Position, notchesLeft + wheel.Notches), this);
    }

    protected internal override void OnLateFrame()
    {
        if (FollowFactor == 0) (velocity, notchesLeft) = (Vector2.Zero, 0);
        if (heldAt is not null || panned != Vector2.Zero) MeasureFling();
        else Coast();
        TurnWheel();
        camera.Size = Limit(camera.Size);
        if (Bounds is { } bounds) camera.KeepInside(bounds);
    }

    void Halt()
    {
        KillTweens();
        (velocity, notchesLeft) = (Vector2.Zero, 0);
    }

    void Pan(Touch touch)
    {
        var move = (FromMiddle(heldAt ?? touch.Start) - FromMiddle(touch.Position)) * FollowFactor;
        heldAt = touch.Position;
        if (!IsFree) return;
        KillTweens();
        camera.Node.Position += move;
        panned += move;
    }

    void Zoom(Pinch pinch)
    {
        if (!IsFree) return;
        KillTweens();
        velocity = Vector2.Zero;
        var held = camera.Node.Position + FromMiddle(pinch.From);
        camera.Size = Limit(camera.Size / pinch.Spread);
        camera.Node.Position = held - FromMiddle(pinch.To);
    }

    void MeasureFling()
    {
        if (Time.RealDelta > 0) velocity = Vector2.Lerp(velocity, panned / Time.RealDelta, Decay(FlingMemory));
        panned = Vector2.Zero;
    }

    void Coast()
    {
        velocity *= velocity.Length() < RestingSpeed ? 0 : 1 - Decay(Friction);
        camera.Node.Position += velocity * Time.RealDelta;
    }

    void TurnWheel()
    {
        const float Spent = 0.01f;
        if (MathF.Abs(notchesLeft) < Spent) return;
        var notches = notchesLeft * Decay(WheelEasing);
        notchesLeft -= notches;
        Zoom(new Pinch(wheelAt, wheelAt, MathF.Exp(notches * ZoomPerNotch)));
    }

    float WidestView(Rect bounds) => Horizon.Contains(bounds.Centre) ? Horizon.Width : bounds.Width;

    float Decay(float rate) => 1 - MathF.Exp(-rate * Time.RealDelta);

    float Limit(float zoom) => MathF.Min(MathF.Max(zoom, MinZoom), WidestZoom);

    /// <summary>From the middle of the view to a screen point, in world units and free of the camera's rounding to pixels.</summary>
    Vector2 FromMiddle(Vector2 screen) => (screen - (Vector2)Runtime.ScreenSize / 2) * new Vector2(1, -1) / camera.PixelsPerUnit;
}
