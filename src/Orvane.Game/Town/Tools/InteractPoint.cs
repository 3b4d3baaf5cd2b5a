using Orvane.Game.Common;

namespace Orvane.Game.Town;

/// <summary>A spot where the empty hand is offered actions.</summary>
public sealed class InteractPoint(Collider area) : Behaviour
{
    readonly ActionMenu InteractEvents = new();

    public IReadOnlyList<HandItemInfo> HandItemInfos => InteractEvents.Buttons;
    public Rect Bounds => area.Bounds;

    /// <summary>Adds a point on a node of its own, so that it can be hidden by itself.</summary>
    /// <param name="offset">From the owner to the middle of the point.</param>
    public static InteractPoint Build(Node owner, Vector2 size, Vector2 offset = default)
    {
        var node = owner.Child(nameof(InteractPoint), offset);
        return node.Add(new InteractPoint(node.Add(new BoxCollider(size) { Layer = Layers.InteractPoint, IsTrigger = true })));
    }

    public InteractPoint Offer(string label, string icon, Action action) => Offer(new HandItemInfo(Sprites.Get(icon), label), action);

    public InteractPoint Offer(HandItemInfo button, Action action)
    {
        InteractEvents.Add(button, action);
        return this;
    }

    public void SendEvent(string EventName) => InteractEvents.Send(EventName);
}
