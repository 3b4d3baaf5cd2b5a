namespace Quillon.Inventory.Components;

/// <summary>Where the focus waits while the windows have nothing else for it. Pressed, it looks for an item again.</summary>
public sealed class InventoryFocuInventoryForGamepadComponent(Widget heading) : InventorySelectable(heading)
{
    public override IEnumerable<PadCommand> Commands => [new(PadControl.Confirm, "Items", Focus)];

    public void Focus() => Input.FocusInventory();
}
