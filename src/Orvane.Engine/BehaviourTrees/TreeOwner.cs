namespace Orvane.Engine.BehaviourTrees;

/// <summary>Runs a behaviour tree, once through. Hiding or disabling the owner pauses it.</summary>
public sealed class TreeOwner(TreeTask? tree = null) : Behaviour
{
    readonly Queue<string> events = [];
    int runs;

    public Blackboard Blackboard { get; } = new();

    /// <summary>Started, and neither stopped nor run to its end.</summary>
    public bool IsPlaying { get; private set; }

    internal double Clock { get; private set; }

    /// <summary>Plays the tree from its beginning, or another in its place. The first task runs in the owner's next frame.</summary>
    public void StartTree(TreeTask? replacement = null)
    {
        StopTree();
        tree = replacement ?? tree;
        IsPlaying = tree is not null;
        runs++;
    }

    /// <summary>Gives it the tree to play when it is next started.</summary>
    public void Assign(TreeTask replacement)
    {
        StopTree();
        tree = replacement;
    }

    public void StopTree()
    {
        IsPlaying = false;
        events.Clear();
        tree?.Interrupt();
    }

    /// <summary>The tree hears of it before any of its tasks is updated again. An event that nothing is waiting for is dropped.</summary>
    public void SendEvent(string eventName)
    {
        if (IsPlaying) events.Enqueue(eventName);
    }

    protected internal override void OnFrame()
    {
        Clock += Time.Delta;

        // Events sent from here on wait for the next frame, so a tree that answers itself cannot hang the game.
        for (var due = events.Count; due > 0 && events.TryDequeue(out var eventName); due--)
        {
            if (tree!.Offer(eventName) && due > 1) Tick();
        }

        Tick();
    }

    protected override void OnDisable()
    {
        if (IsAlive) tree?.Pause();
    }

    protected override void OnDestroy()
    {
        // When the whole scene is going, there is nothing left for the tasks to tidy.
        if (Runtime.Scenes.Root.IsAlive) StopTree();
    }

    void Tick()
    {
        if (!IsPlaying || !IsRunning) return;

        // A task may restart or swap the tree from within; the run that it cut short must not end the new one.
        var run = runs;
        if (tree!.Tick(this) is not null && run == runs) StopTree();
    }
}
