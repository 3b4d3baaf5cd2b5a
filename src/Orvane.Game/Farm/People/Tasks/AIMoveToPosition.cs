namespace Orvane.Game.Farm;

/// <summary>Walks to the target position. If that is walled in, it walks as near as it can and fails.</summary>
/// <param name="speed">Null keeps whatever speed the agent has, and is given on the way.</param>
public sealed class AIMoveToPosition(float? speed = 4) : ActionTask<NavigationAgent>
{
    const float WithinReach = 0.6f;

    protected override void OnExecute()
    {
        Agent.MaxSpeed = speed ?? Agent.MaxSpeed;
        Agent.Destination = Blackboard.Value(FarmBoard.TargetPosition);
        Agent.CanMove = true;
    }

    protected override void OnUpdate()
    {
        if (Agent.ReachedEndOfPath) End(Vector2.Distance(Node.Position, Agent.Destination) <= Agent.StopDistance + WithinReach);
    }

    protected override void OnStop() => Agent.CanMove = false;
}
