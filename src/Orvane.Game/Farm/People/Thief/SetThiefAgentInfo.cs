using Orvane.Game.Common;

namespace Orvane.Game.Farm;

/// <summary>Starts a run empty-handed and open to blows. Nothing is too dear for him.</summary>
public sealed class SetThiefAgentInfo : ActionTask<Buyer>
{
    const int AnyPrice = 99999;

    protected override void OnExecute()
    {
        Agent.SelfInfo = new NPCAgentInfo("", AnyPrice);
        Agent.DropEverything();
        Agent.agent.MaxSpeed = MapManager.StrollingSpeed;
        Node.Get<BoxCollider>().IsEnabled = true;
        End(true);
    }
}
