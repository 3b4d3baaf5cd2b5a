/*
 * Keeps a pool of cost lines and fills one for each ingredient of the blueprint given to Show.
 */
using Orvane.Game.Common;

namespace Quillon.Inventory.Components;

/// <summary>Holds a line for each ingredient of a batch.</summary>
public sealed class InventoryCraftingItemCostsContainer : Widget
{
    readonly RowPool<InventoryCraftingItemCostPrefab> lines;

    public InventoryCraftingItemCostsContainer(Widget parent) : base(parent, "Costs") =>
        lines = new(this.AsRow(gap: 28, Anchor.Left).FillWidth().Tall(68), row => new InventoryCraftingItemCostPrefab(row));

    /// <summary>
    /// The need is for the whole batch: 3 steps at 2 units each show 6, set against the count held.
    /// </summary>
    public void Show(BlueprintData blueprint, int steps, InventoryData held) =>
        lines.Show(blueprint.blueprintItems, (line, needed) => line.Show(needed.item, steps * needed.amount, held.CountOf(needed.item)));
}
