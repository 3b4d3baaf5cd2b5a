using nkast.Aether.Physics2D.Collision;
using Aether = nkast.Aether.Physics2D.Common;

namespace Orvane.Engine.Physics;

/// <summary>Files the running colliders by place. One that has moved is filed anew only when somebody next asks.</summary>
sealed class ColliderIndex
{
    readonly DynamicTree<Collider> tree = new();
    readonly Dictionary<Collider, int> entries = [];
    readonly HashSet<Collider> stale = [];
    readonly List<Collider> near = [];
    readonly BroadPhaseQueryCallback collect;
    PhysicsLayer wanted;

    public ColliderIndex() => collect = Collect;

    public void MarkStale(Collider collider) => stale.Add(collider);

    public void Remove(Collider collider)
    {
        stale.Remove(collider);
        if (entries.Remove(collider, out var entry)) tree.RemoveProxy(entry);
    }

    /// <summary>The colliders that may reach into the area, oldest first, in a list that the next call reuses.</summary>
    public List<Collider> Near(Rect area, PhysicsLayer mask)
    {
        foreach (var collider in stale) File(collider);
        stale.Clear();

        near.Clear();
        wanted = mask;
        var box = ToBox(area);
        tree.Query(collect, ref box);
        near.Sort(static (a, b) => a.Seniority - b.Seniority);
        return near;
    }

    static AABB ToBox(Rect area) => new(new Aether.Vector2(area.X, area.Y), new Aether.Vector2(area.Max.X, area.Max.Y));

    void File(Collider collider)
    {
        var box = ToBox(collider.Bounds);
        if (entries.TryGetValue(collider, out var entry)) tree.MoveProxy(entry, ref box, Aether.Vector2.Zero);
        else tree.SetUserData(entries[collider] = tree.AddProxy(ref box), collider);
    }

    bool Collect(int entry)
    {
        var collider = tree.GetUserData(entry);
        if ((collider.Layer & wanted) != 0) near.Add(collider);
        return true;
    }
}
