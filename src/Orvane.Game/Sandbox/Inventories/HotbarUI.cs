using Orvane.Game.Town;

namespace Orvane.Game.Sandbox;

/// <summary>The older hotbar. It finds its inventories and binds its slots to the weapons, but draws nothing in them.</summary>
public sealed class HotbarUI(IReadOnlyList<HotbarUIItem> HotbarUIItems) : Behaviour
{
    public const string MainInventoryName = "MainInventory";
    public const string WeaponInventoryName = "WeaponInventory";

    public Inventory? _MainInventory { get; private set; }
    public Inventory? _WeaponInventory { get; private set; }

    public static void UpdateHotbarInventory() => CbInventoryEvent.Trigger(CbInventoryEventType.Error, WeaponInventoryName);

    protected override void OnStart()
    {
        (_MainInventory, _WeaponInventory) = (Inventory.FindInventory(MainInventoryName), Inventory.FindInventory(WeaponInventoryName));
        foreach (var item in HotbarUIItems) (item._Inventory, item._HotbarUI) = (_WeaponInventory, this);
    }
}
