namespace Orvane.Engine;

/// <summary>A part of the engine that works on many objects at once. It outlives scenes; behaviours join and leave it.</summary>
public abstract class RuntimeSystem
{
    public Runtime Runtime { get; internal init; } = null!;

    protected internal virtual void OnAttach() { }

    /// <summary>After the behaviours' own physics step.</summary>
    protected internal virtual void OnPhysicsStep() { }

    /// <summary>After frame callbacks, routines and tweens; before the late frame callbacks.</summary>
    protected internal virtual void OnFrame() { }

    protected internal virtual void OnDraw(DrawList frame) { }
}
