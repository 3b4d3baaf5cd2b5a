namespace Orvane.Engine.BehaviourTrees;

/// <summary>Runs its children one after another, for as long as each ends as <paramref name="goesOnAfter"/>.</summary>
sealed class InTurnTask(bool goesOnAfter, TreeTask[] children) : TreeTask(children)
{
    int current;

    protected override void OnExecute() => current = 0;

    protected override void OnUpdate()
    {
        for (; IsRunning && current < Children.Length; current++)
        {
            if (Children[current].Tick(Owner) is not { } success) return;
            if (success != goesOnAfter) End(success);
        }

        End(goesOnAfter);
    }
}
