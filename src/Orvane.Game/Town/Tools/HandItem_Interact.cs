/*
 * Keeps the interact point ahead in step with the action UI: each Aim looks ahead, frames the
 * point found with the HUD sprite, and passes button events on to it.
 */
namespace Orvane.Game.Town;

/// <summary>The empty hand: it offers the actions of whatever is just ahead.</summary>
public sealed class HandItem_Interact(SpriteRenderer HUD) : HandItem(null)
{
    InteractPoint? _InteractPoint;

    public override void OnHand(string EventName)
    {
        if (_InteractPoint is { IsRunning: true }) _InteractPoint.SendEvent(EventName);
    }

    public override void EndHand() => Offer(null);

    protected override void Aim()
    {
        Offer(PointAhead());
        HUD.IsEnabled = _InteractPoint is not null;
        if (_InteractPoint is { Bounds: var area }) (HUD.Node.Position, HUD.Size) = (area.Centre, Vector2.Max(area.Size, Vector2.One));
    }

    void Offer(InteractPoint? point)
    {
        // Slots are reloaded only when the point changes, so repeated aims at one point leave the
        // UI alone.
        if (point == _InteractPoint) return;
        _InteractPoint = point;
        if (point is null) HandItemUI.instance.HideSlot();
        else HandItemUI.instance.LoadSlots(point.HandItemInfos);
    }
}
