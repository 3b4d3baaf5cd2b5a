namespace Orvane.Engine.BehaviourTrees;

/// <summary>Runs a task, and drops it for the response when the awaited event comes.</summary>
sealed class InterruptibleTask(TreeTask task, string awaited, TreeTask response) : TreeTask(task, response)
{
    bool isResponding;

    TreeTask Current => Children[isResponding ? 1 : 0];

    protected override void OnExecute() => isResponding = false;

    protected override void OnUpdate() => Mirror(Current);

    private protected override bool Take(string eventName)
    {
        if (eventName != awaited) return false;
        Current.Interrupt();
        isResponding = true;
        return true;
    }
}
