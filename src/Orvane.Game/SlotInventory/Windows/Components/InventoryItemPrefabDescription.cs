namespace Quillon.Inventory.Components;

/// <summary>Describes an item while the pointer is over it.</summary>
public sealed class InventoryItemPrefabDescription(InventoryItemPrefab item) : Behaviour
{
    protected override void OnCreate()
    {
        item.PointerEnter.Listen(_ => InventoryUIController.Instance.ShowDescription(item.itemData, item.inventoryRoot));
        item.PointerExit.Listen(_ => InventoryUIController.Instance.HideDescription(item.inventoryRoot));
    }
}
