namespace Orvane.Engine.Animation;

public static class Animators
{
    /// <summary>Adds a child with a renderer and an animator that drives it.</summary>
    public static Animator AddAnimator(
        this Node parent, AnimatorController? controller, Vector2 localPosition = default, Animator? leader = null, float phase = 0)
    {
        var node = parent.Child(controller?.Name ?? "Animator", localPosition);
        return node.Add(new Animator(node.Add(new SpriteRenderer()), controller) { Leader = leader, Phase = phase });
    }
}
