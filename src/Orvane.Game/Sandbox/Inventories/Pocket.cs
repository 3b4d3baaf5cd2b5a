using Orvane.Game.Common;
using Orvane.Game.Town;
using Quillon.Events;
using Quillon.Inventory;

namespace Orvane.Game.Sandbox;

/// <summary>The older pocket bar: it shows a slot inventory, and chooses from it what the player holds.</summary>
public sealed class Pocket : Behaviour
{
    readonly InventoryData _InventoryData;
    readonly Pocket_Item[] Pocket_ItemSlot;

    public Pocket(Widget row, InventoryData shown)
    {
        _InventoryData = shown;
        Pocket_ItemSlot = [.. shown.RuntimeCopy.inventorySlots.Select(_ => new Pocket_Item(row, this))];
        BackpackButton = row.AddIconButton("icon/backpack", "旧背包", ButtonLook.Square).Sized(116, 120);
    }

    public static Pocket instance => Live.Get<Pocket>();

    public required InventoryEvents 玩家口袋_刷新Event { get; init; }
    public Button BackpackButton { get; }

    /// <summary>Choosing the chosen slot again empties the hand. Does nothing in the middle of an action.</summary>
    public void SelectedSlot(int Index)
    {
        var (owned, hand) = (InventoryManager._Instantiate, PlayerHandItem.instance);
        if (hand.HandItemTarget is { IsInteraction: true }) return;
        GameSoundAudioSource.instance.PlayOneShot("Click");
        Mark(Index == owned.InteractionIndex ? PlayerHandItem.NoSlot : Index);
        if (owned.InteractionIndex == PlayerHandItem.NoSlot) hand.RemoveHandItem();
        else hand.AddHandItem(TemplateAt(Index), Index);
    }

    protected override void OnCreate()
    {
        Live.Register(this);
        RuntimeLibrary.Current.LoadingFinished.Listen(Redraw, this);
        玩家口袋_刷新Event.RegisterListener(_ => Redraw(), this);
    }

    protected override void OnEnable() => Redraw();

    // The hand is also emptied from the action bar, and by using up what it holds.
    protected override void OnFrame()
    {
        if (PlayerHandItem.instance.HandItemIndex == PlayerHandItem.NoSlot) Mark(PlayerHandItem.NoSlot);
    }

    void Mark(int chosen)
    {
        if (InventoryManager._Instantiate.InteractionIndex == chosen) return;
        InventoryManager._Instantiate.InteractionIndex = chosen;
        foreach (var view in Pocket_ItemSlot) view.IsSelected(view.Index == chosen);
    }

    void Redraw() => SlotDataView.ShowAll(Pocket_ItemSlot, _InventoryData);

    // What is held works on the stack in the same slot of the town's pocket, and cannot do with one of another kind.
    Template? TemplateAt(int index)
    {
        var template = _InventoryData.GetSlotData(index).item?.itemPrefab;
        return template == InventoryManager._Instantiate.PocketInventory[index]?.Prefab ? template : null;
    }
}
