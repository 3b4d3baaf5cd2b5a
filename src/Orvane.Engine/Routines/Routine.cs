namespace Orvane.Engine.Routines;

/// <summary>A sequence of steps with waits between them, in progress.</summary>
public sealed class Routine
{
    // Frame lengths never add up exactly; without this a wait of a whole number of frames would take one more.
    const double Tolerance = 1e-4;

    readonly Stack<IEnumerator<Wait>> callers = [];
    readonly GameTime time;
    IEnumerator<Wait> steps;
    Wait wait;
    double resumeAt;
    long pausedInFrame;
    bool hasEnded;

    internal Routine(SceneObject owner, IEnumerable<Wait> steps, GameTime time)
    {
        Owner = owner;
        this.steps = steps.GetEnumerator();
        this.time = time;
    }

    public bool IsRunning => !hasEnded && Owner.IsAlive;

    internal SceneObject Owner { get; }

    internal bool AwaitsPhysics => wait.For == Wait.Kind.PhysicsStep;

    public void Stop() => hasEnded = true;

    /// <summary>Goes on if the wait is over. A routine that throws is ended.</summary>
    internal void Poll(Log log, bool force = false)
    {
        try
        {
            if (IsRunning && (force || IsDue())) Advance();
        }
        catch (Exception exception)
        {
            Stop();
            log.Fault(exception);
        }
    }

    bool IsDue() => pausedInFrame != time.Frame && wait.For switch
    {
        Wait.Kind.Frame => true,
        Wait.Kind.Seconds => time.Now >= resumeAt,
        Wait.Kind.RealSeconds => time.RealNow >= resumeAt,
        Wait.Kind.Condition => wait.Condition!(),
        _ => false,
    };

    void Advance()
    {
        while (IsRunning)
        {
            if (!steps.MoveNext())
            {
                if (callers.TryPop(out var caller)) steps = caller;
                else Stop();
            }
            else if (steps.Current.Inner is { } inner)
            {
                callers.Push(steps);
                steps = inner.GetEnumerator();
            }
            else if (steps.Current.Condition?.Invoke() != true)
            {
                wait = steps.Current;
                resumeAt = (wait.For == Wait.Kind.RealSeconds ? time.RealNow : time.Now) + wait.Duration - Tolerance;
                pausedInFrame = time.Frame;
                return;
            }
        }
    }
}
