namespace Orvane.Engine.BehaviourTrees;

/// <summary>A task that is one function: of the seconds it has run, to how it ends or to null.</summary>
sealed class InlineTask(Func<float, bool?> outcomeAfter) : TreeTask
{
    protected override void OnUpdate()
    {
        if (outcomeAfter(ElapsedTime) is { } success) End(success);
    }
}
