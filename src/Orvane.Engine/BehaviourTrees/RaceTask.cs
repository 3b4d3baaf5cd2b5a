namespace Orvane.Engine.BehaviourTrees;

/// <summary>Runs its children side by side, and ends as the first of them to end does.</summary>
sealed class RaceTask(TreeTask[] children) : TreeTask(children)
{
    protected override void OnUpdate()
    {
        for (var i = 0; IsRunning && i < Children.Length; i++) Mirror(Children[i]);
    }
}
