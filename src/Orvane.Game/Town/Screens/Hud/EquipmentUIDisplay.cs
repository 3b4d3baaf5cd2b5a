using Orvane.Game.Common;

namespace Orvane.Game.Town;

/// <summary>The pocket bar. Tapping a slot takes its item in hand; tapping it again puts it away.</summary>
public sealed class EquipmentUIDisplay : Behaviour
{
    readonly Inventory _PocketInventory = InventoryManager._Instantiate.PocketInventory;
    readonly List<EquipmentUIDisplay_ItemSlot> PocketInventory_ItemSlots = [];

    public static EquipmentUIDisplay instance => Live.Get<EquipmentUIDisplay>();

    static PlayerHandItem Hand => PlayerHandItem.instance;

    public static EquipmentUIDisplay Build(Widget parent)
    {
        var plate = parent.AddPlate().Padded(new Insets(22, 20, 22, 24)).AsRow(gap: 4);
        var bar = plate.Add(new EquipmentUIDisplay());
        for (var i = 0; i < bar._PocketInventory.Capacity; i++) bar.PocketInventory_ItemSlots.Add(new(plate, bar, i));
        return bar;
    }

    /// <summary>Does nothing in the middle of an action.</summary>
    public void ChangeEquipment(int Index)
    {
        if (Hand.HandItemTarget is { IsInteraction: true }) return;
        if (Index == Hand.HandItemIndex) Hand.AddHandItem(null, PlayerHandItem.NoSlot);
        else Hand.AddHandItem(_PocketInventory[Index]?.Prefab, Index);
        RefreshDisplayItem();
    }

    /// <summary>Empties the hand, and says which slot was in it for <see cref="TakeOut"/>.</summary>
    public int PutAway()
    {
        var held = Hand.HandItemIndex;
        if (held >= 0) ChangeEquipment(held);
        return held;
    }

    /// <summary>Takes whatever that slot now holds back in hand.</summary>
    public void TakeOut(int index)
    {
        if (index >= 0 && index != Hand.HandItemIndex) ChangeEquipment(index);
    }

    public void RefreshDisplayItem() => PocketInventory_ItemSlots.ForEach(slot => slot.Refresh(_PocketInventory));

    protected override void OnCreate()
    {
        Live.Register(this);
        ListenWhileEnabled(InventoryBus.Current.InventoryEvents, RefreshDisplayItem);
    }

    protected override void OnEnable() => RefreshDisplayItem();

    protected override void OnStart() => RefreshDisplayItem();
}
