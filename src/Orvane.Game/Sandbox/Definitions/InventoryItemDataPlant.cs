/*
 * Holds the settings a plant adds to ItemData; the size list is empty unless given.
 */
using Quillon.Inventory;

namespace Orvane.Game.Sandbox;

public sealed class InventoryItemDataPlant : ItemData
{
    public float Plant_CD { get; init; }
    public PhysicsLayer Plant_LayerMask { get; init; }
    public IReadOnlyList<Int2> Plant_RectangleSize { get; init; } = [];
}
