namespace Orvane.Engine.Physics;

/// <summary>Remembers which triggers a body is in, and tells both sides of each change.</summary>
sealed class TriggerContacts(CircleCollider own)
{
    List<Collider> now = [], before = [];

    public bool IsEmpty => now.Count == 0;

    public void Forget() => now.Clear();

    public void Update()
    {
        (now, before) = (before, now);
        now.Clear();
        if (own.IsRunning) own.Runtime.Physics.OverlapCircle(own.Centre, own.Radius, PhysicsLayer.All, now);
        now.RemoveAll(static other => !other.IsTrigger);
        now.Remove(own);

        foreach (var trigger in before)
        {
            if (!now.Contains(trigger)) Tell(trigger, static collider => collider.Exited);
        }

        for (var i = 0; i < now.Count; i++)
        {
            // An earlier listener may have put this one away, or had the contacts forgotten.
            var trigger = now[i];
            if (trigger.IsRunning && !before.Contains(trigger)) Tell(trigger, static collider => collider.Entered);
            if (trigger.IsRunning) Tell(trigger, static collider => collider.Stayed);
        }
    }

    void Tell(Collider trigger, Func<Collider, Signal<Collider>> signalOf)
    {
        if (trigger.IsAlive) signalOf(trigger).Raise(own);
        if (own.IsAlive) signalOf(own).Raise(trigger);
    }
}
