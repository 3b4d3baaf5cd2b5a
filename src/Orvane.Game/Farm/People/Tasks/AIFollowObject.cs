namespace Orvane.Game.Farm;

/// <summary>Keeps after the target for as long as that exists.</summary>
public sealed class AIFollowObject(float speed = 4) : ActionTask<NavigationAgent>
{
    const float UpdateTime = 0.1f;

    float NowTime;

    protected override void OnExecute() => (Agent.MaxSpeed, Agent.CanMove, NowTime) = (speed, true, UpdateTime);

    protected override void OnUpdate()
    {
        if (Blackboard.Value(FarmBoard.Target) is not { IsAlive: true } target)
        {
            End(false);
            return;
        }

        NowTime += Time.Delta;
        if (NowTime < UpdateTime) return;
        NowTime = 0;

        // Once it has caught up it keeps the pace, rather than dash and stop ten times a second.
        var gap = Vector2.Distance(Node.Position, target.Position) - Agent.StopDistance;
        Agent.MaxSpeed = Math.Clamp(gap * speed, speed / 4, speed);
        Agent.Destination = target.Position;
        Agent.SearchPath();
    }

    protected override void OnStop() => Agent.CanMove = false;
}
