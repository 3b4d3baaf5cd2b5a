namespace Orvane.Engine.Scenes;

/// <summary>
/// A piece of logic on a node. Its life: <see cref="OnCreate"/> and <see cref="OnEnable"/> as it is added,
/// <see cref="OnStart"/> before its first frame, then the frame and physics callbacks for as long as it runs.
/// </summary>
public abstract class Behaviour : SceneObject
{
    List<Listening>? listenings;
    bool isCreated;

    public Node Node { get; private set; } = null!;

    public sealed override bool IsAlive => Node.IsAlive;
    // Until it has been added to a node, which its constructor comes before, it rolls the game's.
    public sealed override Dice Dice => Node?.Dice ?? Runtime.Dice;

    /// <summary>This behaviour's own switch.</summary>
    public bool IsEnabled
    {
        get;
        set
        {
            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>Enabled, on a node that is active in the tree.</summary>
    public bool IsRunning { get; private set; }

    internal bool HasStarted { get; set; }

    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, after the whole scene or template that holds this behaviour has been built.</summary>
    protected internal virtual void OnStart() { }

    protected internal virtual void OnPhysicsStep() { }

    protected internal virtual void OnFrame() { }

    /// <summary>After everything else has moved this frame.</summary>
    protected internal virtual void OnLateFrame() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    /// <summary>Has the callback registered whenever this behaviour is running. Call it once, from <see cref="OnCreate"/>.</summary>
    protected void ListenWhileEnabled<T>(EventAsset<T> asset, Action<T> callback) =>
        Keep(new Listening(() => asset.RegisterListener(callback), () => asset.UnregisterListener(callback)));

    /// <inheritdoc cref="ListenWhileEnabled{T}"/>
    protected void ListenWhileEnabled(EventAsset asset, Action callback) =>
        Keep(new Listening(() => asset.RegisterListener(callback), () => asset.UnregisterListener(callback)));

    internal void AttachTo(Node node)
    {
        Node = node;
        Log.Guard(static behaviour => behaviour.OnCreate(), this);
        isCreated = true;
        RefreshActivity();
    }

    internal void RefreshActivity()
    {
        var isRunning = isCreated && IsEnabled && Node.IsActiveInTree;
        if (isRunning == IsRunning) return;
        IsRunning = isRunning;
        if (isRunning) Runtime.Callbacks.Add(this);
        listenings?.ForEach(isRunning ? static listening => listening.Begin() : static listening => listening.End());
        Log.Guard<Behaviour>(isRunning ? static behaviour => behaviour.OnEnable() : static behaviour => behaviour.OnDisable(), this);
    }

    internal void Finish()
    {
        if (!isCreated) return;
        isCreated = false;
        Log.Guard(static behaviour => behaviour.OnDestroy(), this);
    }

    void Keep(Listening listening)
    {
        (listenings ??= []).Add(listening);
        if (IsRunning) listening.Begin();
    }

    sealed record Listening(Action Begin, Action End);
}
