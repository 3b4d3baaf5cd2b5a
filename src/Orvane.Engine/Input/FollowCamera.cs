namespace Orvane.Engine.Input;

/// <summary>Has a camera trail smoothly after a node, without looking past the bounds.</summary>
public sealed class FollowCamera(Camera camera) : Behaviour
{
    // The rate, per second, at which the gap to the target closes.
    const float Eagerness = 8;

    public Node? Target { get; set; }
    public Rect? Bounds { get; set; }

    /// <summary>Cuts straight to the target, as after a teleport.</summary>
    public void Snap() => Approach(1);

    protected internal override void OnStart() => Snap();

    protected internal override void OnLateFrame() => Approach(1 - MathF.Exp(-Eagerness * Time.RealDelta));

    void Approach(float share)
    {
        if (Target is { IsAlive: true }) camera.Node.Position = Vector2.Lerp(camera.Node.Position, Target.Position, share);
        if (Bounds is { } bounds) camera.KeepInside(bounds);
    }
}
