/*
 * Fills what the windows share: the money bar, the description and the popups. BuildUIResources
 * makes one row for each MoneyData, and UpdateUIResources later refills those same rows. The menus
 * are handed a Handful, and the amount popup answers through a callback.
 */
using Quillon.Inventory.Components;
using static Quillon.Inventory.Components.InventoryBuySellDropMenuBase;

namespace Quillon.Inventory;

// What the windows share: the money bar, the description and the popups.
public sealed partial class InventoryUIController
{
    readonly List<ResourceObject> resourceUIObjects = [];

    public required Widget resourcesContainer { get; init; }
    public required InventoryContextMenuBase contextMenu { get; init; }
    public required InventoryBuySellDropMenuBase buySellDropMenuComponent { get; init; }
    public required NotEnoughResourcesPopup notEnoughResourcesPopup { get; init; }

    public void BuildUIResources()
    {
        // The old rows are destroyed before the list forgets them; otherwise a second build would
        // leave them in the container beside the new ones.
        resourceUIObjects.ForEach(row => row.uiComponent.Destroy());
        resourceUIObjects.Clear();
        foreach (var coin in Runtime.Data.All<MoneyData>()) resourceUIObjects.Add(new(coin, new InventoryResourcePrefab(resourcesContainer)));
        UpdateUIResources();
    }

    /// <summary>
    /// The runtime copy is read again on each call, so UpdateInventory can call this after a trade
    /// to bring the amounts up to date.
    /// </summary>
    public void UpdateUIResources() => resourceUIObjects.ForEach(row => row.uiComponent.Show(row.currency.RuntimeCopy));

    public void ShowDescription(ItemData item, InventoryUIRootComponent root)
    {
        // A root without a registered window gives null here, which counts as not for sale, so its
        // items are not marked as unaffordable.
        var isForSale = GetInventoryObject(root)?.inventory.inventoryType == InventoryData.InventoryType.merchantInventory;
        root.inventoryDescription?.ShowDescription(item, isUnaffordable: isForSale && Purse.MaxBuyCount(item) <= 0);
    }

    /// <summary>While an item is carried, its description stays.</summary>
    public void HideDescription(InventoryUIRootComponent root)
    {
        if (Carried is null) root.inventoryDescription?.HideDescription();
        else ShowDescription(Carried.Held.Item, Carried.inventoryRoot);
    }

    /// <param name="position">A point of the screen.</param>
    public void ShowContextMenu(Handful held, Vector2 position)
    {
        Play("Click");
        contextMenu.Open(held, position);
    }

    public void HideContextMenu() => contextMenu.Close();

    /// <summary>
    /// The callback receives the amount; Discard and AskToTrade put it into a copy of the Handful
    /// before they act on it.
    /// </summary>
    public void ShowItemPopupMenu(Handful held, PopupMenuType type, Action<int> accept)
    {
        Play("Click");
        buySellDropMenuComponent.Open(held, type, accept);
    }

    public void HideItemPopupMenu() => buySellDropMenuComponent.Close();

    public void ShowNotEnoughResourcesPopup() => notEnoughResourcesPopup.IsActive = true;

    public void HideNotEnoughResourcesPopup() => notEnoughResourcesPopup.IsActive = false;

    sealed record ResourceObject(MoneyData currency, InventoryResourcePrefab uiComponent);
}
