namespace Quillon.Inventory.Components;

/// <summary>A part of the crafting screen that is told whenever the screen is built.</summary>
public interface ICraftingComponent
{
    void Setup(InventoryData playerInventory, InventoryUIRootCraftingComponent craftingRoot);
}
