/*
 * Adds to a costume whether the hat hides hair, true unless set.
 */
namespace Orvane.Game.Sandbox;

public sealed class ItemData服饰帽子 : InventoryItemDataCostume
{
    public bool 隐藏头发 { get; init; } = true;
}
