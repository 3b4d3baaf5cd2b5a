namespace Orvane.Game.Farm;

/// <summary>Back to walking, with whatever they carry.</summary>
public sealed class RefreshCharacterAnimator : ActionTask<CharacterAnimator>
{
    protected override void OnExecute()
    {
        if (Agent._LiftAnimator.IsCarrying) Agent.Lift();
        else Agent.Unarmed();
        End(true);
    }
}
