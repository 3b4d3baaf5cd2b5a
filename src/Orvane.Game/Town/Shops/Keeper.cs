/*
 * Walks a keeper between a post beside the door and the threshold as bedtime comes and goes. Each
 * clock step compares duty with bedtime, and only a mismatch starts a walk. The obstacle at the
 * post is a node apart from the walking body, so it stays put and is switched by itself.
 */
using Orvane.Game.Common;

namespace Orvane.Game.Town;

/// <summary>Stands beside a shop's door by day, and serves from indoors by night.</summary>
sealed class Keeper : Behaviour
{
    const float Pace = 1.2f;
    const float Radius = 0.3f;

    // From the foot of the door.
    static readonly Vector2 Post = new(1.15f, -0.45f);
    static readonly Vector2 Threshold = new(0, -0.1f);

    readonly Collider post;
    readonly WalkAnimator walker;
    bool isOnDuty = true;

    public Keeper(Node entrance, AnimatorController outfit)
    {
        post = entrance.Child(nameof(Post), Post).Add(new CircleCollider(Radius) { Layer = Layers.Obstacle });
        var body = entrance.Child(nameof(Keeper), Post);
        var agent = body.Add(new NavigationAgent { MaxSpeed = Pace, GoesStraight = true });
        walker = body.Add(new WalkAnimator(agent, body.AddAnimator(outfit, phase: Dice.Range(0f, 2f)), Pace));
    }

    protected override void OnCreate() => ListenWhileEnabled(GameEvents.Current.OnSecondEvent, OnClockStep);

    void OnClockStep(int second)
    {
        // Duty and bedtime should be opposites, so equal values mean that it is time to change
        // over.
        if (isOnDuty != TownGameManager.instance.IsBedtime) return;
        isOnDuty = !isOnDuty;
        // A walk still under way would otherwise run on beside the new one.
        StopRoutines();
        Run(WalkingTo(isOnDuty ? Post : Threshold));
    }

    IEnumerable<Wait> WalkingTo(Vector2 place)
    {
        post.IsEnabled = isOnDuty;
        // A keeper coming back on duty was hidden at the threshold, so the body has to show before
        // it walks.
        walker.Node.IsActive = true;
        walker.Agent.Destination = Node.Position + place;
        while (!walker.Agent.ReachedEndOfPath) yield return Wait.Frame;
        walker.IdleDirection = -Vector2.UnitY;
        // Off duty, the body vanishes only once it has reached the threshold.
        walker.Node.IsActive = isOnDuty;
    }
}
