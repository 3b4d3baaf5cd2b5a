namespace Orvane.Engine.Physics;

/// <summary>A circle, whose radius is in world units however its node is scaled.</summary>
public sealed class CircleCollider(float radius, Vector2 offset = default) : Collider
{
    public float Radius => radius;

    public Vector2 Centre => Vector2.Transform(offset, Node.ToWorld);

    public override Rect Bounds => Rect.Around(Centre, new Vector2(2 * Radius));

    internal override void CollectPieces(Rect area, List<Convex> pieces) => pieces.Add(Convex.Circle(Centre, Radius));
}
