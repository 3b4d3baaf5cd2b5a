namespace Quillon.Inventory.Components;

/// <summary>A part of a window that is told which inventory the window shows, when it first does.</summary>
public interface IInventoryComponent
{
    void Setup(InventoryData inventory, InventoryUIRootComponent root);
}
