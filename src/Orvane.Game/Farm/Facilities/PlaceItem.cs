using Orvane.Game.Common;

namespace Orvane.Game.Farm;

/// <summary>Something that the player has put on the farm's grid: how it is saved, ticked, picked up and bought from.</summary>
/// <param name="units">How many buyers it can serve at once: its plots, places or counters.</param>
public abstract class PlaceItem(FacilityBody body, int units = 0) : Behaviour
{
    /// <summary>Stands for an empty slot or a missing reference in a saved text, and for nothing on offer.</summary>
    public const string Nothing = "-1";

    /// <summary>As the index of a unit: every one of them.</summary>
    public const int AllUnits = -1;

    const float GraphDelaySeconds = 0.5f;

    // Made once: a facility changes what it holds every second.
    Func<Dictionary<string, long>>? holdings;

    /// <summary>Picked up: it is not ticked, and nobody is sent to it.</summary>
    public bool IsEdit { get; private set; }

    public bool IsSecond { get; init; } = true;

    /// <summary>The template that it is made from again when the farm is loaded.</summary>
    public string ResourcesPath => body.ResourcesPath;

    /// <summary>The ground that it takes, around its node.</summary>
    public Rect Footprint => body.Footprint;

    public Node RendererRoot => body.RendererRoot;
    public ShopItems _ShopItem => body.ShopItem;

    public InteractiveBubbleUI _InteractiveBubbleUI => body.Bubble;

    /// <summary>For each unit, whoever has reserved it.</summary>
    public TreeOwner?[] OwnerList { get; } = new TreeOwner?[units];

    /// <summary>Whether a visitor may ask the player for what it sells.</summary>
    public virtual bool TakesRequests => false;

    protected BoolEvent ShowInteractiveBubbleUIEvent => GameEvents.Current.ShowInteractiveBubbleUIEvent;

    /// <summary>The one under a finger. Where a roof covers what lies behind it, the finger means the one in front.</summary>
    public static PlaceItem? At(Vector2 point) =>
        Runtime.Current.Physics.OverlapPoint(point, Layers.PlaceItem).MinBy(box => box.Bounds.Y)?.Node.Find<PlaceItem>();

    public virtual string SaveInfo() => "";

    /// <summary>What it holds and grows, by its name in the ledger.</summary>
    public Dictionary<string, long> Holdings()
    {
        Dictionary<string, long> held = [];
        CountHoldings((owner, amount) => held[owner] = held.GetValueOrDefault(owner) + amount);
        return held;
    }

    /// <summary>Enters all that it holds, as come with it or gone with it.</summary>
    public void EnterHoldings(string cause, int sign)
    {
        foreach (var (owner, amount) in Holdings()) Ledger.Enter(cause, owner, sign * amount);
    }

    /// <summary>Makes a change to what it holds, and enters all that the change made.</summary>
    public void Change(string cause, Action change) => Ledger.Around(cause, holdings ??= Holdings, change);

    /// <summary>Stands in for <see cref="OnPlay"/> on a facility that comes from a save.</summary>
    /// <exception cref="FormatException">The text is damaged.</exception>
    public virtual void LoadInfo(string info) { }

    /// <summary>Picks it up. Whoever was on their way to it gives up.</summary>
    public virtual void Select()
    {
        Node.IsActive = false;
        IsEdit = true;
        for (var unit = 0; unit < OwnerList.Length; unit++) Dismiss(unit);
    }

    /// <summary>Puts it down again.</summary>
    public virtual void Unselect()
    {
        Node.IsActive = true;
        IsEdit = false;
        UpdateGraphs();
    }

    public virtual void OnTouch() => _InteractiveBubbleUI.ShowIcon(_ShopItem.icon);

    /// <param name="SelfClick">The player has closed the bubble on purpose, and hears it close.</param>
    public virtual void CancelTouch(bool SelfClick) => _InteractiveBubbleUI.Hide(SelfClick);

    /// <summary>It has been put down for the first time.</summary>
    public virtual void OnPlay()
    {
        body._ColliderRoot.IsActive = true;
        UpdateGraphs();
    }

    public virtual void OnSecond() { }

    /// <summary>Whether a buyer with this much gold can be served, and by which unit.</summary>
    public virtual bool CanBuy(int Gold, out int Index)
    {
        Index = -1;
        return false;
    }

    public virtual bool CanBuy(int Gold, int Index) => false;

    /// <summary>Where a buyer goes for a unit: true to walk to the point, false to follow the target.</summary>
    public virtual bool GetInteractivePointOrGameObject(int Index, out Vector2 point, out Node? target)
    {
        (point, target) = (Vector2.Zero, null);
        return true;
    }

    /// <summary>Serves a buyer who has arrived and ends their reservation. Paying the player is left to the buyer.</summary>
    public virtual bool NPCInteractive(TreeOwner owner, out int ConsumeGold, out float WaitTime)
    {
        (ConsumeGold, WaitTime) = (0, 0);
        return false;
    }

    /// <summary>Ends a buyer's reservation, if they hold one here, and tells which unit it was for.</summary>
    public bool TryEndReservation(TreeOwner owner, out int unit)
    {
        unit = Array.IndexOf(OwnerList, owner);
        if (unit >= 0) OwnerList[unit] = null;
        return unit >= 0;
    }

    /// <summary>Whether it is growing or keeping this just now.</summary>
    public virtual bool CheckGrowData(PlaceItemData itemData) => false;

    /// <summary>The id of what a unit offers; for <see cref="AllUnits"/>, the ids of all joined by '/'.</summary>
    public virtual string GetNpcAskInfo(int Index) => Nothing;

    /// <summary>Whether the pedlar may look here for an order of this kind and id.</summary>
    public virtual bool SuitsPedlar(PedlarEnum type, string id) => false;

    /// <summary>Whether it wants water or feed from the staff.</summary>
    public virtual bool IsNeed() => false;

    public virtual void FinishNeed() { }

    /// <summary>Has the paths round it worked out again in a moment, even if it is gone by then.</summary>
    public void UpdateGraphs() => OrvaneCore.CheckUpdateGraph(body.TouchBox.Bounds.Centre, body.TouchBox.Size, GraphDelaySeconds);

    /// <summary>Says what a tap on its bubble does, for a bubble that stays down until it is asked for.</summary>
    protected void OfferBubble(Action onTap)
    {
        _InteractiveBubbleUI.InteractiveEvent.Listen(onTap);
        ListenWhileEnabled<bool>(ShowInteractiveBubbleUIEvent, _ => CancelTouch(false));
    }

    protected virtual void CountHoldings(Action<string, long> add) { }

    /// <summary>Ends a unit's reservation, and tells whoever held it.</summary>
    protected void Dismiss(int unit)
    {
        OwnerList[unit]?.SendEvent(FarmBoard.LostTarget);
        OwnerList[unit] = null;
    }
}
