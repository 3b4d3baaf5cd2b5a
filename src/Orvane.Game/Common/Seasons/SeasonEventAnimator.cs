/*
 * Gives the animator its controller for the season, whenever one is announced or the listener is
 * enabled.
 */
namespace Orvane.Game.Common;

public sealed class SeasonEventAnimator(Animator animator, BySeason<AnimatorController> controllers) : SeasonListener
{
    public override void OnDateChangeEventCalled(Seasons data) => animator.Controller = controllers[data];
}
