/*
 * Sorts the window's inventory when its button or the input system's sort command asks for it,
 * after Setup has tied both to Sort.
 */
using Orvane.Game.Common;

namespace Quillon.Inventory.Components;

public sealed class InventorySortComponent(Button button) : Behaviour, IInventoryComponent
{
    InventoryData? inventory;

    public void Setup(InventoryData inventory, InventoryUIRootComponent root)
    {
        this.inventory = inventory;
        button.OnClick(Sort);
        InventoryInputSystem.Instance.onSortItems.Listen(Sort);
    }

    public void Sort()
    {
        if (!IsRunning) return;
        GameSoundAudioSource.instance.PlayOneShot("Click");
        // Sorting comes first, as UpdateInventory shows the order it finds.
        inventory?.SortAutomatically();
        InventoryUIController.Instance.UpdateInventory();
    }
}
