namespace Cobbleton.Stowhold;

/// <summary>News of an inventory, or a request to one. Every listener has heard it by the time it has been raised.</summary>
public readonly record struct CbInventoryEvent(
    CbInventoryEventType InventoryEventType, string? TargetInventoryName,
    InventoryItem? EventItem, int Quantity, int Index, string? PlayerID)
{
    public static void Trigger(
        CbInventoryEventType type, string? inventoryName = null,
        InventoryItem? item = null, int quantity = 0, int index = 0, string? playerID = "") =>
        InventoryBus.Current.InventoryEvents.Raise(
            new CbInventoryEvent(type, inventoryName, item, quantity, index, playerID == "" ? Inventory.DefaultPlayer : playerID));

    /// <summary>Has every view redraw. Any event does that, and an error that names no inventory does nothing else.</summary>
    public static void Redraw() => Trigger(CbInventoryEventType.Error, playerID: null);
}
