using Orvane.Game.Common;

namespace Orvane.Game.Farm;

/// <summary>The poses of someone on the farm, and the produce that they carry.</summary>
public sealed class CharacterAnimator(NavigationAgent agent, Animator body, LiftAnimator lift) : WalkAnimator(agent, body, naturalSpeed: 3.5f)
{
    const float StackSpacing = 0.2f;

    static readonly Vector2 AboveHead = new(0, 2.2f);

    public static Vector2 TowardsViewer => -Vector2.UnitY;

    public LiftAnimator _LiftAnimator => lift;
    public SpriteRenderer _LiftSpriteRenderer => lift._SpriteRenderer;

    /// <summary>Where their pop-up texts appear.</summary>
    public Vector2 MiniPopUpRoot => Node.Position + AboveHead;

    public void Unarmed() => _Animator.SetTrigger("Unarmed");

    /// <summary>Carries the whole stack overhead.</summary>
    public void Lift()
    {
        lift.LiftingEnd();
        _Animator.SetTrigger("Lift");
    }

    /// <summary>Picks something up, and holds it up alone until the next <see cref="Lift"/>.</summary>
    public void Lifting(Sprite? ItemSprite)
    {
        Take(ItemSprite);
        _LiftSpriteRenderer.Sprite = ItemSprite;
        _Animator.SetTrigger("Lifting");
    }

    public void Sit()
    {
        lift.HideStack();
        _Animator.SetTrigger("Sit");
    }

    /// <summary>The catch comes into view with the next <see cref="Lift"/>.</summary>
    public void Fish(Sprite? ItemSprite)
    {
        Take(ItemSprite);
        _Animator.SetTrigger("Fish");
    }

    protected override void OnPhysicsStep()
    {
        base.OnPhysicsStep();
        lift.SetLift(IdleDirection.X, IdleDirection.Y);
    }

    void Take(Sprite? item)
    {
        lift.Add(item, StackSpacing);
        lift.HideStack();
    }
}
