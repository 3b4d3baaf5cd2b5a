namespace Orvane.Game.Common;

/// <summary>Makes an animator walk, and face, as its navigation agent does.</summary>
/// <param name="naturalSpeed">The agent's speed at which the animation's is 1.</param>
public class WalkAnimator(NavigationAgent agent, Animator animator, float naturalSpeed) : Behaviour
{
    const float Standing = 0.1f;
    const float Striding = 0.5f;
    const float FaintestDirection = 0.4f;

    Vector2 smoothedVelocity;

    public NavigationAgent Agent => agent;
    public Animator _Animator => animator;

    /// <summary>The way it faces while standing: where it last walked, unless it has been turned since.</summary>
    public Vector2 IdleDirection { get; set; }

    /// <summary>Seconds over which a change of direction is spread.</summary>
    public float velocitySmoothing { get; init; } = 0.05f;

    public void Face(Vector2 point) => IdleDirection = (point - agent.Node.Position).Unit();

    protected override void OnPhysicsStep()
    {
        var velocity = agent.DesiredVelocity / naturalSpeed;
        var speed = agent.ReachedEndOfPath || velocity.Length() < Standing ? 0 : velocity.Length();

        var share = velocitySmoothing > 0 ? MathF.Min(1, Time.Delta / velocitySmoothing) : 1;
        smoothedVelocity = Vector2.Lerp(smoothedVelocity, velocity, share);
        if (smoothedVelocity.Length() < FaintestDirection) smoothedVelocity = smoothedVelocity.Unit();

        if (speed > Striding) IdleDirection = velocity.Unit();
        animator.SetMotion(speed, smoothedVelocity, IdleDirection);
    }
}
