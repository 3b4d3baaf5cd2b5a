namespace Orvane.Engine.Physics;

/// <summary>Finds the objects that have a collider within a range of this node.</summary>
public sealed class RangeSensor(float range, PhysicsLayer mask = PhysicsLayer.All) : Behaviour
{
    readonly List<Collider> colliders = [];
    readonly List<Node> detected = [];

    /// <summary>Each object once, nearest first. The next call reuses the list.</summary>
    public List<Node> Detect()
    {
        detected.Clear();
        if (!IsRunning) return detected;
        foreach (var collider in Runtime.Physics.OverlapCircle(Node.Position, range, mask, colliders))
        {
            if (collider.Node == Node || detected.Contains(collider.Node)) continue;
            var place = detected.Count;
            while (place > 0 && DistanceTo(detected[place - 1]) > DistanceTo(collider.Node)) place--;
            detected.Insert(place, collider.Node);
        }

        return detected;
    }

    float DistanceTo(Node other) => Vector2.Distance(Node.Position, other.Position);
}
