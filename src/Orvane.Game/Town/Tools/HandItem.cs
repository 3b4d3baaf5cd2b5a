namespace Orvane.Game.Town;

/// <summary>What the character holds. It offers its actions on the action bar and hears which was pressed.</summary>
public class HandItem : Behaviour
{
    /// <summary>While an action runs, neither another action nor another item can be chosen.</summary>
    public bool IsInteraction { get; protected set; }

    public List<HandItemInfo> HandItemInfos { get; init; } = [];

    protected PlayerHandItem _PlayerHandItem { get; private set; } = null!;

    /// <summary>The pocket's stack that this stands for; none for the empty hand.</summary>
    protected InventoryItem? _InventoryItem { get; private set; }

    public virtual void OnInit(PlayerHandItem owner, InventoryItem? item)
    {
        (_PlayerHandItem, _InventoryItem) = (owner, item);
        HandItemUI.instance.LoadSlots(HandItemInfos);
    }

    public virtual void OnHand(string EventName) { }

    public virtual void EndHand() { }
}
