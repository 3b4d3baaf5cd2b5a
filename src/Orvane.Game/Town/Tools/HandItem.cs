using Orvane.Game.Common;

namespace Orvane.Game.Town;

/// <summary>What the character holds. It offers its actions on the action bar and hears which was pressed.</summary>
public abstract class HandItem(HandCursor? HUD) : Behaviour
{
    /// <summary>How long the character stops to sow, eat or set something down.</summary>
    protected const float Moment = 0.1f;

    /// <summary>Everything that stands on the ground, and so is in the way of digging and placing.</summary>
    protected const PhysicsLayer Things = Layers.Obstacle | Layers.Interactive | Layers.Creature;

    const float HandReach = 0.5f;

    // Short of a whole cell, so that it misses what stands on the next one.
    static readonly Vector2 ProbeBox = new(0.8f);

    readonly ActionMenu actions = new();
    readonly List<Collider> hits = [];

    /// <summary>While an action runs, neither another action nor another item can be chosen.</summary>
    public bool IsInteraction { get; private set; }

    public IReadOnlyList<HandItemInfo> HandItemInfos => actions.Buttons;

    protected PlayerHandItem _PlayerHandItem { get; private set; } = null!;

    /// <summary>The pocket's stack that this stands for. Only the empty hand has none.</summary>
    protected InventoryItem _InventoryItem { get => field ?? throw new InvalidOperationException("The hand is empty."); private set; }

    protected Character _Character => _PlayerHandItem._Character;
    protected TownMapManager _TownMapManager => _Character._TownMapManager!;
    protected virtual PhysicsLayer _LayerMask => Layers.Ground | Things;

    /// <summary>Where the cursor is.</summary>
    protected Vector2 Target => (HUD ?? Node).Position;

    public virtual void OnInit(PlayerHandItem owner, InventoryItem? item)
    {
        _PlayerHandItem = owner;
        if (item is not null) _InventoryItem = item;
        ListActions(actions);
        HandItemUI.instance.LoadSlots(HandItemInfos);
        OnLateFrame();
    }

    public virtual void OnHand(string EventName)
    {
        if (!IsInteraction) actions.Send(EventName);
    }

    public virtual void EndHand() { }

    /// <summary>Gives up the action under way, at no cost and to no effect.</summary>
    public void Interrupt()
    {
        if (!IsInteraction) return;
        StopRoutines();
        EndAction();
    }

    protected static void Sound(string name) => GameSoundAudioSource.instance.PlayOneShot(name);

    protected virtual void ListActions(ActionMenu menu) { }

    protected virtual void Aim() => HUD?.Aim(_Character, _TownMapManager);

    /// <summary>The cursor holds still during an action, so the action lands where it was aimed.</summary>
    protected sealed override void OnLateFrame()
    {
        if (IsInteraction || _Character._TownMapManager is null) return;
        Aim();
        if (this is not HandItem_Interact) HandItemUI.instance.RemindOf(PointAhead());
    }

    /// <summary>The nearest of the spots that an empty hand could reach.</summary>
    protected InteractPoint? PointAhead()
    {
        var spot = Node.Position + _Character.面向方向 * HandReach;
        InteractPoint? nearest = null;
        var least = float.MaxValue;
        foreach (var hit in Runtime.Physics.OverlapBox(spot, ProbeBox, Layers.InteractPoint, hits))
        {
            if (hit.Node.Find<InteractPoint>() is not { } point) continue;
            var distance = Vector2.Distance(spot, point.Node.Position);
            if (distance < least) (nearest, least) = (point, distance);
        }
        return nearest;
    }

    protected Probe ProbeAt(Vector2 centre, Vector2? size = null) =>
        new(Runtime.Physics.OverlapBox(centre, size ?? ProbeBox, _LayerMask, hits));

    /// <summary>
    /// Holds the character still for a while, and then acts. The action is over by then,
    /// so its effect is free to use up the item or to make the player faint.
    /// </summary>
    protected void Perform(float delay, Action effect)
    {
        BeginAction();
        After(delay, () =>
        {
            EndAction();
            effect();
        });
    }

    /// <summary>Makes an object at the cursor that the map will keep.</summary>
    protected SaveObjectClass SetDown(Template template) =>
        template.CreateAt(_TownMapManager.SaveObjectRoot, Target).Get<SaveObjectClass>();

    /// <summary>Takes one from the held stack, to the sound of what became of it.</summary>
    protected void UseUp(string sound, string cause)
    {
        Sound(sound);
        _PlayerHandItem.RemoveItem(1, cause);
    }

    /// <summary>Has animals find their way afresh round the cursor, once whatever changed there has settled.</summary>
    protected void RefreshPaths() => UpdateGraph.Around(Target);

    protected virtual void BeginAction() => (IsInteraction, _Character.速率) = (true, 0);

    protected virtual void EndAction() => (IsInteraction, _Character.速率) = (false, 1);
}
