namespace Orvane.Engine.Physics;

/// <summary>The filled cells of a grid of unit squares in the node's space. It asks as it goes, so a changed cell counts at once.</summary>
public sealed class CellCollider(Func<Int2, bool> isFilled) : Collider
{
    const float Reach = 2048;

    /// <summary>Any cell may come to be filled, so this is wider than any map.</summary>
    public override Rect Bounds => Rect.Around(Node.Position, new Vector2(2 * Reach));

    internal override void CollectPieces(Rect area, List<Convex> pieces)
    {
        if (!Matrix3x2.Invert(Node.ToWorld, out var toLocal)) return;
        var local = Convex.Box(area, toLocal).Bounds;
        Int2 first = Int2.Floor(local.Min), last = Int2.Floor(local.Max);
        for (var y = first.Y; y <= last.Y; y++)
        {
            for (var x = first.X; x <= last.X; x++)
            {
                if (isFilled(new Int2(x, y))) pieces.Add(Convex.Box(new Rect(x, y, 1, 1), Node.ToWorld));
            }
        }
    }
}
