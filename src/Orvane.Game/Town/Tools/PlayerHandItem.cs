namespace Orvane.Game.Town;

/// <summary>The character's hand, which always holds something: an item of the pocket, or else the empty hand's own actions.</summary>
public sealed class PlayerHandItem(Character character) : Behaviour
{
    public const int NoSlot = -1;

    InventoryItem? heldStack;

    public static PlayerHandItem instance => Live.Get<PlayerHandItem>();

    public Character _Character => character;

    /// <summary>The pocket slot in the hand.</summary>
    public int HandItemIndex { get; private set; } = NoSlot;

    public HandItem? HandItemTarget { get; private set; }

    /// <summary>The stack in the held slot.</summary>
    public InventoryItem? Item => _PocketInventory[HandItemIndex];

    static Inventory _PocketInventory => InventoryManager._Instantiate.PocketInventory;

    public void AddHandItem(Template? template, int index)
    {
        RemoveHandItem();
        HandItemIndex = index;
        heldStack = Item;
        HandItemTarget = (template ?? HandTemplates.EmptyHand).Create(Node).Get<HandItem>();
        HandItemTarget.OnInit(this, Item);
    }

    public void RemoveHandItem()
    {
        (HandItemIndex, heldStack) = (NoSlot, null);
        if (HandItemTarget is not { } held) return;
        HandItemTarget = null;
        held.EndHand();
        held.Node.Destroy();
        HandItemUI.instance.HideSlot();
    }

    /// <summary>Uses up some of the held stack. With the last of it the hand is empty.</summary>
    public void RemoveItem(int quantity, string cause)
    {
        if (Item is { } held) Common.Ledger.EnterUnits(cause, held.ItemID, -Math.Clamp(quantity, 0, held.Quantity));
        _PocketInventory.RemoveItem(HandItemIndex, quantity);
        if (Item is null) LetGo();
    }

    /// <summary>Whether the held item has any use left in it.</summary>
    public bool IsUse() => Item?.IsUse() == true;

    /// <summary>Wears the held item once, and says whether there is anything left of it.</summary>
    public bool Use()
    {
        Item?.Use();
        return Item is { ConsumeQuantity: > 0 };
    }

    protected override void OnCreate() => Live.Register(this);

    protected override void OnFrame()
    {
        // Crafting can use up the very stack that is held.
        if (heldStack is not null && heldStack != Item) LetGo();
        if (HandItemTarget is null) AddHandItem(null, NoSlot);
    }

    void LetGo()
    {
        HandItemTarget?.Interrupt();
        RemoveHandItem();
        CbInventoryEvent.Redraw();
    }
}
