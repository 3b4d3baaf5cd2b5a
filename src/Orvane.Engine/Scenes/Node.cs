namespace Orvane.Engine.Scenes;

/// <summary>An object in the scene tree: a place (y up), the behaviours on it and the nodes below it.</summary>
public class Node : SceneObject
{
    readonly List<Node> children = [];
    readonly List<Behaviour> behaviours = [];
    Matrix3x2 toWorld;
    bool hasMoved = true;
    bool isDestroyed;
    Dice? ownDice;

    public Node(Node? parent, string name)
    {
        Name = name;
        Parent = parent;
        parent?.children.Add(this);
        isDestroyed = parent is { IsAlive: false };
        IsActiveInTree = parent?.IsActiveInTree ?? true;
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "";
    public Node? Parent { get; private set; }

    /// <summary>In order. A destroyed child stays listed until the frame ends.</summary>
    public IReadOnlyList<Node> Children => children;

    public IReadOnlyList<Behaviour> Behaviours => behaviours;

    /// <summary>Its own dice if it has been given some, else those of the nearest node above that has.</summary>
    public override Dice Dice => ownDice ?? Parent?.Dice ?? Runtime.Dice;

    /// <summary>Gives it and all below it dice of their own, kept wherever it is moved.</summary>
    public void RollWith(Dice dice) => ownDice = dice;
    public sealed override bool IsAlive => !isDestroyed;

    /// <summary>This node's own switch. Switched off, it and all below it are hidden and get no callbacks.</summary>
    public bool IsActive
    {
        get;
        set
        {
            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>Alive, and switched on like every node above it.</summary>
    public bool IsActiveInTree { get; private set; }

    public Vector2 LocalPosition { get; set => Move(ref field, value); }
    public Vector2 Scale { get; set => Move(ref field, value); } = Vector2.One;

    /// <summary>Degrees anticlockwise, relative to the parent.</summary>
    public float Rotation { get; set => Move(ref field, value); }

    public Vector2 Position
    {
        get => ToWorld.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public ref readonly Matrix3x2 ToWorld
    {
        get
        {
            if (!hasMoved) return ref toWorld;
            var local = Matrix3x2.CreateScale(Scale);
            if (Rotation != 0) local *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
            local.Translation = LocalPosition;
            toWorld = Parent is null ? local : local * Parent.ToWorld;
            hasMoved = false;
            return ref toWorld;
        }
    }

    internal SortingGroup? SortingGroup { get; set; }

    /// <summary>Raised when <see cref="ToWorld"/> goes out of date; not again until it has been read.</summary>
    internal event Action? Moved;

    /// <summary>A world point in this node's own space. A node scaled to nothing has only its origin.</summary>
    public Vector2 ToLocal(Vector2 world) =>
        Matrix3x2.Invert(ToWorld, out var inverse) ? Vector2.Transform(world, inverse) : Vector2.Zero;

    public Node Child(string name, Vector2 localPosition = default) => new(this, name) { LocalPosition = localPosition };

    /// <summary>Attaches a behaviour, which is created and, on an active node, enabled before this returns.</summary>
    public T Add<T>(T behaviour) where T : Behaviour
    {
        behaviours.Add(behaviour);
        behaviour.AttachTo(this);
        return behaviour;
    }

    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"'{Name}' has no {typeof(T).Name}.");

    /// <summary>The first behaviour of this kind on the node, or the node itself if it is one.</summary>
    public T? Find<T>() where T : class
    {
        foreach (var behaviour in behaviours)
        {
            if (behaviour is T match) return match;
        }
        return this as T;
    }

    /// <summary>Looks on this node, then on each one above it.</summary>
    public T? FindAbove<T>() where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    /// <summary>Everything of this kind on this node and below it, in tree order.</summary>
    public List<T> FindAll<T>(bool includeHidden = false) where T : class
    {
        List<T> found = [];
        Collect(found, includeHidden);
        return found;
    }

    /// <summary>As <see cref="FindAll"/>, into a list that the caller keeps.</summary>
    public void Collect<T>(List<T> found, bool includeHidden = false) where T : class
    {
        if (!(includeHidden ? IsAlive : IsActiveInTree)) return;
        if (this is T self) found.Add(self);
        foreach (var behaviour in behaviours)
        {
            if (behaviour is T match) found.Add(match);
        }
        foreach (var child in children) child.Collect(found, includeHidden);
    }

    /// <summary>Makes this the last child of <paramref name="parent"/> without moving it in the world.</summary>
    public void MoveUnder(Node parent)
    {
        if (isDestroyed) return;
        var (position, former) = (Position, Parent);
        Parent?.children.Remove(this);
        Parent = parent;
        parent.children.Add(this);
        MarkMoved();
        Position = position;
        RefreshActivity();
        OnParentChanged(former);
        if (!parent.IsAlive) Destroy();
    }

    /// <summary>Ends this node and all below it now. They leave the tree when the frame ends, so a loop over children may call this.</summary>
    public void Destroy()
    {
        if (isDestroyed) return;
        MarkDestroyed();
        RefreshActivity();
        Runtime.Scenes.RemoveAtFrameEnd(this);
    }

    /// <summary>Destroys the node and takes it out of the tree at once.</summary>
    public void DestroyNow()
    {
        Destroy();
        Remove();
    }

    public void DestroyChildren()
    {
        while (children.Count > 0) children[^1].DestroyNow();
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    /// <summary>Called when <see cref="IsActiveInTree"/> has changed.</summary>
    protected virtual void OnActivityChanged() { }

    protected virtual void OnParentChanged(Node? former) { }

    internal void Remove()
    {
        while (children.Count > 0) children[^1].Remove();
        for (var i = 0; i < behaviours.Count; i++) behaviours[i].Finish();
        Parent?.children.Remove(this);
    }

    private protected void MakeFirstChild()
    {
        if (Parent?.children.Remove(this) == true) Parent.children.Insert(0, this);
    }

    void Move<T>(ref T part, T value) where T : IEquatable<T>
    {
        if (part.Equals(value)) return;
        part = value;
        MarkMoved();
    }

    void MarkMoved()
    {
        // A stale node's children are stale already: none can be worked out without it.
        if (hasMoved) return;
        hasMoved = true;
        Moved?.Invoke();
        foreach (var child in children) child.MarkMoved();
    }

    void MarkDestroyed()
    {
        isDestroyed = true;
        foreach (var child in children) child.MarkDestroyed();
    }

    void RefreshActivity()
    {
        var isActive = IsAlive && IsActive && (Parent?.IsActiveInTree ?? true);
        if (isActive == IsActiveInTree) return;
        IsActiveInTree = isActive;
        OnActivityChanged();
        // By index: a callback may add to either list, or take a child out. Then the rest have moved up, and the round starts over.
        for (var i = 0; i < behaviours.Count; i++) behaviours[i].RefreshActivity();
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            child.RefreshActivity();
            if (i >= children.Count || children[i] != child) i = -1;
        }
    }
}
