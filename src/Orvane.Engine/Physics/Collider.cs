namespace Orvane.Engine.Physics;

/// <summary>A shape that follows its node. It is found by queries for exactly as long as it is running.</summary>
public abstract class Collider : Behaviour
{
    protected Collider() => Seniority = Runtime.Physics.NextSeniority++;

    public PhysicsLayer Layer { get; set; } = PhysicsLayer.Default;

    /// <summary>A trigger stops nobody; it tells of the bodies that come and go.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>The upright box round the shape, in world space; known also while the collider is hidden.</summary>
    public abstract Rect Bounds { get; }

    /// <summary>Raised with the other collider, on both a trigger and a <see cref="Body"/>'s collider, when they begin to overlap.</summary>
    public Signal<Collider> Entered => field ??= new();

    /// <summary>Raised likewise in every physics step in which they overlap.</summary>
    public Signal<Collider> Stayed => field ??= new();

    /// <summary>Raised likewise when they part, or one of them is hidden or destroyed.</summary>
    public Signal<Collider> Exited => field ??= new();

    internal int Seniority { get; }

    /// <summary>Adds the pieces of the shape; those clear of the area may be left out.</summary>
    internal abstract void CollectPieces(Rect area, List<Convex> pieces);

    protected override void OnCreate() => Node.Moved += Refile;

    protected override void OnEnable() => Refile();

    protected override void OnDisable() => Runtime.Physics.Index.Remove(this);

    private protected void Reshape<T>(ref T measure, T value)
    {
        measure = value;
        Refile();
    }

    void Refile()
    {
        if (IsRunning) Runtime.Physics.Index.MarkStale(this);
    }
}
