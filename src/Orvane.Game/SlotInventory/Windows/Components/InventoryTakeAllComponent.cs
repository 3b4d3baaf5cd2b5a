/*
 * Has the controller take everything when the button or the input system's command asks for it,
 * once Setup has tied both to TakeAll.
 */
using Orvane.Game.Common;

namespace Quillon.Inventory.Components;

public sealed class InventoryTakeAllComponent(Button button) : Behaviour, IInventoryComponent
{
    public void Setup(InventoryData inventory, InventoryUIRootComponent root)
    {
        button.OnClick(TakeAll);
        InventoryInputSystem.Instance.onTakeAll.Listen(TakeAll);
    }

    public void TakeAll()
    {
        // The command comes from outside the window, so it is ignored while this component is not
        // running.
        if (!IsRunning) return;
        GameSoundAudioSource.instance.PlayOneShot("AddGift");
        InventoryUIController.Instance.TakeAll();
    }
}
