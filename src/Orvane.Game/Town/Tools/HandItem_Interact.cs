using Orvane.Game.Common;

namespace Orvane.Game.Town;

/// <summary>The empty hand: it offers the actions of whatever is just ahead.</summary>
public sealed class HandItem_Interact(SpriteRenderer HUD) : HandItem(null)
{
    const float Reach = 0.5f;

    InteractPoint? _InteractPoint;

    protected override PhysicsLayer _LayerMask => Layers.InteractPoint;

    public override void OnHand(string EventName)
    {
        if (_InteractPoint is { IsRunning: true }) _InteractPoint.SendEvent(EventName);
    }

    public override void EndHand() => Offer(null);

    protected override void Aim()
    {
        Offer(NearestPoint(Node.Position + _Character.面向方向 * Reach));
        HUD.IsEnabled = _InteractPoint is not null;
        if (_InteractPoint is { Bounds: var area }) (HUD.Node.Position, HUD.Size) = (area.Centre, Vector2.Max(area.Size, Vector2.One));
    }

    InteractPoint? NearestPoint(Vector2 spot)
    {
        InteractPoint? nearest = null;
        foreach (var hit in ProbeAt(spot).Hits)
        {
            if (hit.Node.Find<InteractPoint>() is not { } point) continue;
            if (nearest is null || Vector2.Distance(spot, point.Node.Position) < Vector2.Distance(spot, nearest.Node.Position)) nearest = point;
        }
        return nearest;
    }

    void Offer(InteractPoint? point)
    {
        if (point == _InteractPoint) return;
        _InteractPoint = point;
        if (point is null) HandItemUI.instance.HideSlot();
        else HandItemUI.instance.LoadSlots(point.HandItemInfos);
    }
}
