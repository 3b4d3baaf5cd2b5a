/*
 * Mirrors the animator's node on each physics step by the sign of the agent's desired horizontal
 * velocity.
 */
namespace Orvane.Game.Common;

/// <summary>Turns a swimmer, drawn heading left, the way it is going.</summary>
public sealed class FishAnimalAnimator(NavigationAgent agent, Animator animator) : Behaviour
{
    const float Drifting = 0.5f;

    public float naturalSpeed { get; init; } = 2;
    public Animator _Animator => animator;

    public void Turn(bool isRightwards) => animator.Node.Scale = new Vector2(isRightwards ? -1 : 1, 1);

    protected override void OnPhysicsStep()
    {
        var velocity = agent.DesiredVelocity / naturalSpeed;
        // At a naturalSpeed of 2 the desired speed must exceed 1; below that the last facing
        // stays.
        if (velocity.Length() > Drifting) Turn(velocity.X > 0);
    }
}
