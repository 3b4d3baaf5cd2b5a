/*
 * Adds a tree's settings to ItemData; with no sizes given, the list is empty, not null.
 */
using Quillon.Inventory;

namespace Orvane.Game.Sandbox;

public sealed class InventoryItemDataTree : ItemData
{
    public float Tree_CD { get; init; }
    public PhysicsLayer Tree_LayerMask { get; init; }
    public IReadOnlyList<Int2> Tree_RectangleSize { get; init; } = [];
}
