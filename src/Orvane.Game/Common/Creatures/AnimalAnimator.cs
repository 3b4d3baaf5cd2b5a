namespace Orvane.Game.Common;

public sealed class AnimalAnimator(NavigationAgent agent, Animator animator) : WalkAnimator(agent, animator, naturalSpeed: 2)
{
    const float LongestLoopSeconds = 8;

    /// <summary>Gives an animal its picture, on a child of its own and out of step with the rest of its flock.</summary>
    public static AnimalAnimator Build(Node animal, NavigationAgent agent, AnimatorController? controller = null)
    {
        var animator = animal.AddAnimator(controller, phase: animal.Runtime.Dice.Range(0, LongestLoopSeconds));
        return animal.Add(new AnimalAnimator(agent, animator) { velocitySmoothing = 0.01f });
    }

    public void SetAnimator(AnimatorController controller)
    {
        if (_Animator.Controller != controller) _Animator.Controller = controller;
    }

    public void Sleep() => _Animator.SetTrigger("Sleep");
}
