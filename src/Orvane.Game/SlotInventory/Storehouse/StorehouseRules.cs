/*
 * Holds the data that the storehouse reads: its inventories, deliveries, events, pad icons and the
 * keeper's animator. The values are required when the sheet is made, and FindFault checks the one
 * rule that binds two of them together.
 */
using Quillon.Events;

namespace Quillon.Inventory;

/// <summary>What stands in the town's storehouse.</summary>
public sealed class StorehouseRules : DataSheet
{
    public required InventoryData Bag { get; init; }
    public required InventoryData Chest { get; init; }
    public required InventoryData Merchant { get; init; }
    public required InventoryData Stand { get; init; }
    public required InventoryData Tray { get; init; }
    public required DeliveryData ChestDelivery { get; init; }
    public required DeliveryData Crate { get; init; }
    public required AnimatorController Keeper { get; init; }

    public required InventoryEvents Full { get; init; }
    public required InventoryEvents Unpaid { get; init; }
    public required InventoryEvents Dropped { get; init; }
    public required InventoryEvents Consumed { get; init; }
    public required InventoryEvents Crafted { get; init; }

    /// <summary>What consuming an item gives back.</summary>
    public required IReadOnlyDictionary<ItemData, int> Stamina { get; init; }

    public required InventoryInputGamepadIcons LetteredPad { get; init; }
    public required InventoryInputGamepadIcons ShapedPad { get; init; }

    /// <summary>
    /// Null means that no fault was found. For a bag of 20 slots, a tray of 20 passes and a tray of
    /// 19 is reported.
    /// </summary>
    public override string? FindFault() => Tray.slotCount < Bag.slotCount ? "the tray needs as many slots as the bag" : null;
}
