using Orvane.Game.Common;

namespace Quillon.Inventory.Components;

/// <summary>Holds a row for each coin in an item's price.</summary>
public sealed class InventoryItemValueContainerComponent : Widget
{
    readonly RowPool<InventoryItemPrefabValue> rows;

    public InventoryItemValueContainerComponent(Widget parent) : base(parent, "Prices") =>
        rows = new(this, container => new InventoryItemPrefabValue(container));

    /// <param name="textOf">Words the price of one unit in one coin.</param>
    public void Show(ItemData item, Func<int, string> textOf, bool isUnaffordable) =>
        rows.Show(item.itemValues, (row, price) => row.Show(price.coin, textOf(price.value), isUnaffordable));

    public void Clear() => rows.HideAll();
}
