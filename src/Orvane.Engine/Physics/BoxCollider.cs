/*
 * Gives a node a box that turns and scales with it, since the shape is worked out from the node's
 * matrix at each request.
 */
namespace Orvane.Engine.Physics;

public sealed class BoxCollider(Vector2 size, Vector2 offset = default) : Collider
{
    /// <summary>
    /// Setting it also marks a running collider stale, so that the next query files it by its new
    /// bounds.
    /// </summary>
    public Vector2 Size { get; set => Reshape(ref field, value); } = size;

    /// <summary>From the node to the middle of the box.</summary>
    public Vector2 Offset { get; set => Reshape(ref field, value); } = offset;

    public override Rect Bounds => Shape.Bounds;

    Convex Shape => Convex.Box(Rect.Around(Offset, Size), Node.ToWorld);

    internal override void CollectPieces(Rect area, List<Convex> pieces) => pieces.Add(Shape);
}
