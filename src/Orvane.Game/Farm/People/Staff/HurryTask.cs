namespace Orvane.Game.Farm;

/// <summary>Runs to a piece of work, and takes stock ten times a second. It fails where there is no way on.</summary>
public abstract class HurryTask : ActionTask<NavigationAgent>
{
    const float UpdateTime = 0.1f;
    const float Speed = 4;

    float NowTime;

    protected MapManager Map => Blackboard.Value(FarmBoard.MyGameMap)!;

    /// <summary>Whom they are after.</summary>
    protected Node Target => Blackboard.Value(FarmBoard.Target)!;

    /// <summary>False once the work has gone, or somebody else has done it.</summary>
    protected abstract bool IsWanted { get; }

    protected virtual Vector2 Goal => Target.Position;

    /// <summary>Does what can be done from this far off, and tells whether that finished the work.</summary>
    protected abstract bool Work(float distance);

    protected sealed override void OnExecute()
    {
        (Agent.MaxSpeed, Agent.CanMove, NowTime) = (Speed, true, 0);
        Aim();
    }

    protected sealed override void OnUpdate()
    {
        NowTime += Time.Delta;
        if (NowTime < UpdateTime) return;
        NowTime = 0;

        if (!IsWanted) End(false);
        else if (Work(Vector2.Distance(Node.Position, Goal))) End(true);
        else if (Agent is { IsUnreachable: true, ReachedEndOfPath: true }) End(false);
        else if (Agent.Destination != Goal) Aim();
    }

    protected sealed override void OnStop() => Agent.CanMove = false;

    void Aim()
    {
        Agent.Destination = Goal;
        Agent.SearchPath();
    }
}
