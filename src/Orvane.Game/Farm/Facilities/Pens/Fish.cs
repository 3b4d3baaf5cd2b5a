/*
 * Lets a pond animal swim about and grow. MoveIn sets its pictures and angle for the kind, and
 * Settle starts an endless round of picking a point, swimming there and resting. Its age shows by
 * size alone: Hatch shrinks it to nothing, and the two setters bring it to half or full size, at
 * once or by a tween.
 */
using Orvane.Game.Common;
using static Orvane.Engine.BehaviourTrees.Tree;

namespace Orvane.Game.Farm;

public sealed class Fish(TreeOwner owner, FishAnimalAnimator animator) : PenAnimal(owner)
{
    const float YoungSize = 0.5f;
    const float SwimmingSpeed = 0.6f;
    const float LongestLoopSeconds = 2;

    static readonly Color Underwater = new(0.92f, 0.97f, 1, 0.94f);

    public static Template Prefab { get; } = new("Facilities/Fish", node =>
    {
        var agent = node.Add(new NavigationAgent { GoesStraight = true });
        // Each fish starts at a random moment of its loop, so that a pond does not move in step.
        var picture = node.AddAnimator(null, phase: node.Runtime.Dice.Range(0, LongestLoopSeconds));
        (picture.Renderer!.Layer, picture.Renderer.Order, picture.Renderer.Tint) = (SortingLayer.Floor, FishPond.SurfaceOrder + 1, Underwater);
        node.Add(new Fish(node.Add(new TreeOwner()), node.Add(new FishAnimalAnimator(agent, picture))));
    });

    public FishAnimalAnimator Animator => animator;

    public override void MoveIn(GrowAnimal kind)
    {
        animator._Animator.Controller = kind.GrowUpAnimalAnimators;
        // The cast holds for a pond's fish because FishPond.CanKeep accepts no other kind.
        animator._Animator.Node.Rotation = ((GrowAnimalFish)kind).RotationZ;
        base.MoveIn(kind);
    }

    /// <summary>
    /// The node must already stand under a FishPond, which the points are picked from.
    /// </summary>
    public override void Settle() => Owner.StartTree(Repeat(
        new GetFishAnimalPoint(Node.FindAbove<FishPond>()!),
        new AIMoveToPosition(SwimmingSpeed),
        new RandomWait(new(0.5f, 2.5f))));

    public override void Hatch() => Node.Scale = Vector2.Zero;

    public override void SetSetAnimalAnimator(bool Big) => Node.Scale = SizeWhen(Big);

    public override void SetAnimalAnimator(bool Big)
    {
        if (Node.Scale != SizeWhen(Big)) Node.ScaleTo(SizeWhen(Big), Growth.Seconds);
    }

    static Vector2 SizeWhen(bool Big) => new(Big ? 1 : YoungSize);
}
