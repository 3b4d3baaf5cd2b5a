using Orvane.Game.Common;

namespace Orvane.Game.Farm;

public sealed class AnimalSleep : ActionTask<AnimalAnimator>
{
    protected override void OnUpdate()
    {
        // An animal still finishing its last step would wake again at once.
        if (Agent._Animator.GetFloat(AnimatorParameter.Speed) > 0) return;
        Agent.Sleep();
        End(true);
    }
}
