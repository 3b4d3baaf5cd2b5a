namespace Orvane.Engine.Physics;

/// <summary>Answers what is where, and moves the bodies. Queries find triggers too, and list the oldest collider first.</summary>
public sealed class PhysicsWorld : RuntimeSystem
{
    readonly List<Convex> pieces = [];

    internal ColliderIndex Index { get; } = new();
    internal List<Body> Bodies { get; } = [];
    internal int NextSeniority { get; set; }

    /// <param name="found">A list to empty and fill in place of a new one.</param>
    public List<Collider> OverlapPoint(Vector2 point, PhysicsLayer mask = PhysicsLayer.All, List<Collider>? found = null) =>
        OverlapCircle(point, 0, mask, found);

    /// <inheritdoc cref="OverlapPoint"/>
    public List<Collider> OverlapCircle(Vector2 centre, float radius, PhysicsLayer mask = PhysicsLayer.All, List<Collider>? found = null) =>
        Overlap(Convex.Circle(centre, radius), mask, found ?? []);

    /// <inheritdoc cref="OverlapPoint"/>
    public List<Collider> OverlapBox(Vector2 centre, Vector2 size, PhysicsLayer mask = PhysicsLayer.All, List<Collider>? found = null) =>
        Overlap(Convex.Box(Rect.Around(centre, size), Matrix3x2.Identity), mask, found ?? []);

    /// <summary>The solid pieces that may reach into the area, in a list that is good until the next query.</summary>
    internal List<Convex> SolidsNear(Rect area, PhysicsLayer mask, Node? except = null)
    {
        pieces.Clear();
        foreach (var collider in Index.Near(area, mask))
        {
            if (!collider.IsTrigger && collider.Node != except) collider.CollectPieces(area, pieces);
        }

        return pieces;
    }

    protected internal override void OnPhysicsStep()
    {
        Bodies.RemoveAll(static body => body.IsSpent);
        for (var i = 0; i < Bodies.Count; i++) Bodies[i].Step();
    }

    protected internal override void OnFrame()
    {
        foreach (var body in Bodies) body.Show(Runtime.Time.PhysicsLag);
    }

    List<Collider> Overlap(in Convex shape, PhysicsLayer mask, List<Collider> found)
    {
        found.Clear();
        var area = shape.Bounds;
        foreach (var collider in Index.Near(area, mask))
        {
            pieces.Clear();
            collider.CollectPieces(area, pieces);
            foreach (var piece in pieces)
            {
                if (!piece.Overlaps(shape)) continue;
                found.Add(collider);
                break;
            }
        }

        return found;
    }
}
