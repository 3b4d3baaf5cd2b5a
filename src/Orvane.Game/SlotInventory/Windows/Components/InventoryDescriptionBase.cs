namespace Quillon.Inventory.Components;

/// <summary>Where a window tells of the item under the pointer or the focus.</summary>
public abstract class InventoryDescriptionBase(Widget parent, string background) : Image(parent, background)
{
    public abstract void ShowDescription(ItemData item, bool isUnaffordable);

    public abstract void HideDescription();
}
