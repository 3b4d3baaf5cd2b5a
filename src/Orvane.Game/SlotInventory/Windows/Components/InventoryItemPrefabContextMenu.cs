namespace Quillon.Inventory.Components;

/// <summary>Opens the menu when one of the player's own items gets a secondary click.</summary>
public sealed class InventoryItemPrefabContextMenu(InventoryItemPrefab item) : Behaviour
{
    // In pixels. A mouse that has moved this far was on its way to a drag; a finger never holds so still.
    const float Slip = 2;

    protected override void OnCreate() => item.PointerClick.Listen(Offer);

    void Offer(UiPointer pointer)
    {
        var hasSlipped = pointer.Id == InputState.Mouse && Vector2.Distance(pointer.PressPosition, pointer.Position) >= Slip;
        if (item is { IsSecondaryPress: true, IsOwned: true } && !hasSlipped)
        {
            InventoryUIController.Instance.ShowContextMenu(item.Held, pointer.Position);
        }
    }
}
