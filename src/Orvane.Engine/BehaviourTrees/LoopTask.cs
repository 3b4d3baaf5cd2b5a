namespace Orvane.Engine.BehaviourTrees;

/// <summary>Runs its body over and over, until that ends as <paramref name="endsOn"/>.</summary>
sealed class LoopTask(TreeTask body, bool? endsOn) : TreeTask(body)
{
    protected override void OnUpdate()
    {
        if (Children[0].Tick(Owner) is { } outcome && outcome == endsOn) End(true);
    }
}
