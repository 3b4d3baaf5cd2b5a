namespace Orvane.Engine.BehaviourTrees;

/// <summary>
/// A step in a behaviour tree. It is executed, then updated each frame until it ends or is interrupted, and either way stopped.
/// A task holds its own progress, so every owner needs a tree of its own.
/// </summary>
public abstract class TreeTask(params TreeTask[] children)
{
    double startedAt;
    bool hasSucceeded;

    public bool IsRunning { get; private set; }

    protected TreeOwner Owner { get; private set; } = null!;
    protected Node Node => Owner.Node;
    protected Blackboard Blackboard => Owner.Blackboard;
    protected GameTime Time => Owner.Runtime.Time;
    protected Dice Dice => Owner.Dice;

    /// <summary>Seconds since it was executed, not counting pauses.</summary>
    protected float ElapsedTime => (float)(Owner.Clock - startedAt);

    private protected TreeTask[] Children => children;

    protected virtual void OnExecute() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnStop() { }

    protected virtual void OnPause() { }

    /// <summary>Ends the task, and whatever still runs below it. Ending it again does nothing.</summary>
    protected void End(bool success)
    {
        if (!IsRunning) return;
        (IsRunning, hasSucceeded) = (false, success);
        foreach (var child in children) child.Interrupt();
        OnStop();
    }

    /// <summary>Starts or continues the task. Null while it runs, then whether it succeeded.</summary>
    internal bool? Tick(TreeOwner owner)
    {
        if (!IsRunning)
        {
            (Owner, IsRunning, startedAt) = (owner, true, owner.Clock);
            OnExecute();
        }

        if (IsRunning) OnUpdate();
        return IsRunning ? null : hasSucceeded;
    }

    internal void Interrupt() => End(false);

    internal void Pause()
    {
        if (!IsRunning) return;
        foreach (var child in children) child.Pause();
        OnPause();
    }

    /// <summary>Offers an event to the running tasks, innermost first, until one takes it.</summary>
    internal bool Offer(string eventName)
    {
        if (!IsRunning) return false;
        foreach (var child in children)
        {
            if (child.Offer(eventName)) return true;
        }

        return Take(eventName);
    }

    private protected virtual bool Take(string eventName) => false;

    /// <summary>Runs a child for this frame and ends as it does.</summary>
    private protected void Mirror(TreeTask child)
    {
        if (child.Tick(Owner) is { } success) End(success);
    }
}
