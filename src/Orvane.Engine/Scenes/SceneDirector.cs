namespace Orvane.Engine.Scenes;

/// <summary>Knows the game's scenes and swaps one for another between frames.</summary>
public sealed class SceneDirector(Runtime runtime)
{
    readonly List<Scene> scenes = [];
    readonly Queue<Node> destroyed = [];
    Scene? next;

    /// <summary>The scene being played; none before the first has loaded.</summary>
    public Scene? Active { get; private set; }

    /// <summary>The top of the active scene's tree.</summary>
    public Node Root { get; private set; } = new(null, "Empty");

    /// <summary>The top of the tree that lives through every scene change.</summary>
    public Node Persistent { get; } = new(null, "Persistent");

    public void Add(Scene scene) => scenes.Add(scene);

    /// <summary>Changes to the scene when this frame ends.</summary>
    public void Load(int buildIndex) =>
        next = scenes.Find(scene => scene.BuildIndex == buildIndex) ?? throw new ArgumentException($"There is no scene {buildIndex}.");

    /// <inheritdoc cref="Load(int)"/>
    public void Load(string name) =>
        next = scenes.Find(scene => scene.Name == name) ?? throw new ArgumentException($"There is no scene '{name}'.");

    internal void RemoveAtFrameEnd(Node node) => destroyed.Enqueue(node);

    internal void EndFrame()
    {
        RemoveDestroyed();
        if (next is null) return;

        Root.Destroy();
        RemoveDestroyed();
        ForgetDestroyedSingles();
        (Active, next) = (next, null);
        Root = new Node(null, Active.Name);
        Active.Build(Root);
        // Started now, so that the first picture of the scene is already the one it means to show.
        runtime.Callbacks.StartNewcomers();
    }

    void RemoveDestroyed()
    {
        while (destroyed.TryDequeue(out var node)) node.Remove();
    }

    /// <summary>Any one of them would keep the whole of the last scene in memory.</summary>
    void ForgetDestroyedSingles()
    {
        foreach (var (type, single) in runtime.Singles)
        {
            if (!single.IsAlive) runtime.Singles.Remove(type);
        }
    }
}
