namespace Orvane.Engine.BehaviourTrees;

/// <summary>A question: it succeeds or fails on the spot.</summary>
public abstract class ConditionTask : TreeTask
{
    protected abstract bool Check();

    protected sealed override void OnExecute() => End(Check());
}
