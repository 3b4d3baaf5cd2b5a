using Orvane.Game.Common;

namespace Orvane.Game.Town;

/// <summary>What the objects of a town map are made of. An object's own node is the middle of the cells that it takes.</summary>
static class ObjectParts
{
    const float FeetAboveEdge = 0.25f;
    const float ShakeSeconds = 0.5f;
    const int ShakeVibrations = 10;
    const float BounceSeconds = 0.35f;

    static readonly Vector2 ShakeReach = new(0.05f, 0);
    static readonly Vector2 Squash = new(0.22f, -0.22f);

    /// <summary>Adds the node for an object's pictures, at its feet. It may move without changing how they sort.</summary>
    public static Node AddLook(this Node owner, int rows = 1)
    {
        var feet = owner.Child("Feet", new Vector2(0, FeetAboveEdge - rows / 2f));
        feet.Add(new SortingGroup());
        return feet.Child("Look");
    }

    /// <summary>Stops walkers, and is found by tools.</summary>
    public static Collider AddSolid(this Node node, Vector2 size, Vector2 offset = default) =>
        node.Add(new BoxCollider(size, offset) { Layer = Layers.Obstacle });

    /// <summary>Is walked through, but is found by tools and keeps its ground from being dug or built on.</summary>
    public static Collider AddPresence(this Node node, Vector2 size, PhysicsLayer layer = Layers.Interactive) =>
        node.Add(new BoxCollider(size) { Layer = layer, IsTrigger = true });

    public static void Shake(this Node look) => AtRest(look).PunchPosition(ShakeReach, ShakeSeconds, ShakeVibrations);

    public static void Bounce(this Node look) => AtRest(look).PunchScale(Squash, BounceSeconds, vibrations: 3);

    static Node AtRest(Node look)
    {
        look.KillTweens();
        (look.LocalPosition, look.Scale) = (Vector2.Zero, Vector2.One);
        return look;
    }
}
