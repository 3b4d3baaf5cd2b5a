namespace Orvane.Engine.Physics;

/// <summary>
/// A walker that solid colliders stop and triggers notice. Being round, it slides along walls and past the seams in them.
/// Its node is shown between the last two physics steps; moving the node from outside counts as a teleport.
/// </summary>
/// <param name="shape">A collider on the same node.</param>
public sealed class Body(CircleCollider shape) : Behaviour
{
    // Enough to settle in a corner, where leaving one wall pushes into the other.
    const int MostPushes = 4;

    readonly TriggerContacts contacts = new(shape);
    Vector2 position, previous, shown;
    Vector2? goal;

    public CircleCollider Shape => shape;

    /// <summary>A kinematic body goes where it is told, through anything, and is never pushed.</summary>
    public bool IsKinematic { get; set; }

    public PhysicsLayer BlockedBy { get; set; } = PhysicsLayer.All;

    /// <summary>Where the last physics step left it.</summary>
    public Vector2 Position => Node.Position == shown ? position : Node.Position;

    internal bool IsSpent => !IsAlive && contacts.IsEmpty;

    /// <summary>Goes there in the next physics step, as far as walls allow.</summary>
    public void MoveTo(Vector2 target)
    {
        FollowNode();
        goal = target;
    }

    public void Teleport(Vector2 target)
    {
        position = previous = target;
        goal = null;
        Place(target);
    }

    /// <summary>The triggers that it stands in will be entered anew in the next physics step.</summary>
    public void ForgetContacts() => contacts.Forget();

    protected override void OnCreate()
    {
        Teleport(Node.Position);
        Runtime.Physics.Bodies.Add(this);
    }

    internal void Step()
    {
        FollowNode();
        previous = position;
        if (IsRunning && !IsKinematic && shape.IsRunning) Slide((goal ?? position) - position);
        else if (IsRunning) position = goal ?? position;
        goal = null;
        Place(position);
        contacts.Update();
    }

    internal void Show(float lag)
    {
        FollowNode();
        Place(Vector2.Lerp(previous, position, lag));
    }

    void FollowNode()
    {
        if (Node.Position != shown) Teleport(Node.Position);
    }

    void Place(Vector2 point)
    {
        Node.Position = point;
        shown = Node.Position;
    }

    void Slide(Vector2 move)
    {
        // Strides of half the radius can never carry the middle past the face of a wall.
        var strides = 1 + (int)(2 * move.Length() / shape.Radius);
        var toCentre = shape.Centre - Node.Position;
        for (var stride = 0; stride < strides; stride++)
        {
            position += move / strides;
            for (var pushes = 0; pushes < MostPushes && DeepestPush(position + toCentre) is { } push; pushes++) position += push;
        }
    }

    /// <summary>The way out of the piece that reaches furthest in. Its neighbours in the same wall then only touch.</summary>
    Vector2? DeepestPush(Vector2 centre)
    {
        var area = Rect.Around(centre, new Vector2(2 * shape.Radius));
        var deepest = 1e-4f;
        Vector2? push = null;
        foreach (var piece in Runtime.Physics.SolidsNear(area, BlockedBy, except: Node))
        {
            var depth = shape.Radius - piece.DistanceTo(centre, out var away);
            if (depth > deepest) (deepest, push) = (depth, away * depth);
        }

        return push;
    }
}
