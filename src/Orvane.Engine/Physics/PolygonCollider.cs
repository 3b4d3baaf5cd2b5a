/*
 * Cuts an outline into triangles once, at construction, because overlap tests work only on convex
 * pieces. Each query then carries those triangles into world space by the node's current matrix,
 * so a moved node needs no new cut.
 */
using nkast.Aether.Physics2D.Common.Decomposition;
using Aether = nkast.Aether.Physics2D.Common;

namespace Orvane.Engine.Physics;

/// <param name="outline">The corners in the node's space, either way round. It may be concave but must not cross itself.</param>
public sealed class PolygonCollider(params Vector2[] outline) : Collider
{
    /// <summary>
    /// The outline must not change after this: the bounds read it afresh, but the triangles do not.
    /// </summary>
    readonly Vector2[][] triangles = CutIntoTriangles(outline);

    public override Rect Bounds
    {
        get
        {
            Vector2 min = new(float.MaxValue), max = new(float.MinValue);
            foreach (var corner in outline)
            {
                var point = Vector2.Transform(corner, Node.ToWorld);
                (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
            }

            return Rect.Between(min, max);
        }
    }

    internal override void CollectPieces(Rect area, List<Convex> pieces)
    {
        foreach (var triangle in triangles) pieces.Add(Convex.Triangle(triangle, Node.ToWorld));
    }

    /// <summary>
    /// Fans each convex part out from its first corner, so a part with four corners gives triangles
    /// 0, 1, 2 and 0, 2, 3.
    /// </summary>
    static Vector2[][] CutIntoTriangles(Vector2[] outline)
    {
        var corners = new Aether.Vertices(outline.Select(corner => new Aether.Vector2(corner.X, corner.Y)));
        return
        [
            .. from part in Triangulate.ConvexPartition(corners, TriangulationAlgorithm.Earclip, discardAndFixInvalid: false)
               let points = part.ConvertAll(point => new Vector2(point.X, point.Y))
               from last in Enumerable.Range(2, points.Count - 2)
               select new[] { points[0], points[last - 1], points[last] },
        ];
    }
}
