/*
 * Offers the pad commands for one item and shows its description while the focus rests on it. The
 * commands are worked out anew at each enumeration, so they follow the item's present owner and
 * kind. Selection changes arrive through the listener that the base constructor attaches.
 */
namespace Quillon.Inventory.Components;

public sealed class InventoryItemSelectable(InventoryItemPrefab item) : InventorySelectable(item)
{
    public override IEnumerable<PadCommand> Commands
    {
        get
        {
            yield return new(PadControl.Confirm, "Take one", () => item.SelectItem(takeAll: false));
            yield return new(PadControl.Stack, "Take stack", () => item.SelectItem(takeAll: true));
            // An item that is not owned can only be taken, so the list ends after two commands.
            if (!item.IsOwned) yield break;
            if (item.Held.Item.consumable) yield return new(PadControl.Consume, "Consume", () => Controller.Consume(item.Held));
            yield return new(PadControl.Drop, "Drop", () => Controller.Discard(item.Held));
        }
    }

    static InventoryUIController Controller => InventoryUIController.Instance;

    protected override void OnSelectionChanged(bool isSelected)
    {
        base.OnSelectionChanged(isSelected);
        if (isSelected) Controller.ShowDescription(item.Held.Item, item.inventoryRoot);
        else if (IsAlive) Controller.HideDescription(item.inventoryRoot);
    }
}
