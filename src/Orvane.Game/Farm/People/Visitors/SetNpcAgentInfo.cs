using Orvane.Game.Common;

namespace Orvane.Game.Farm;

/// <summary>Starts a visit as one of the player's friends, with that friend's look and money.</summary>
public sealed class SetNpcAgentInfo : ActionTask<Buyer>
{
    protected override void OnExecute()
    {
        Agent.SelfInfo = NPCAgentData.Instance.GetInfo(Dice, out var friend);
        Agent.Animator._Animator.Controller = friend?.AnimatorController;
        Agent.DropEverything();
        End(true);
    }
}
