namespace Orvane.Engine.BehaviourTrees;

/// <summary>A task that works through one of the behaviours on its owner's node.</summary>
public abstract class ActionTask<TAgent> : TreeTask where TAgent : class
{
    protected TAgent Agent => field ??= Node.Get<TAgent>();
}
