namespace Quillon.Inventory.Components;

/// <summary>Ties a window's close button to the abort, so that either closes every open window, and each only once.</summary>
public sealed class InventoryGamepadCloseComponent(Button button) : Behaviour, IInventoryComponent, ICraftingComponent
{
    bool callOnAbort;

    static Signal Abort => InventoryInputSystem.Instance.onAbort;

    public void Setup(InventoryData inventory, InventoryUIRootComponent root) => Abort.Listen(Close);

    public void Setup(InventoryData playerInventory, InventoryUIRootCraftingComponent craftingRoot) => Abort.Listen(Close);

    public void CloseOnPress()
    {
        if (!callOnAbort) return;
        callOnAbort = false;
        Abort.Raise();
    }

    public void Close()
    {
        if (!IsRunning || !callOnAbort) return;
        callOnAbort = false;
        button.Click();
    }

    protected override void OnCreate() => button.Clicked.Listen(CloseOnPress);

    protected override void OnEnable() => callOnAbort = true;
}
