using Orvane.Game.Common;
using Orvane.Game.Town;
using Quillon.Events;
using Quillon.Inventory;

namespace Orvane.Game.Sandbox;

/// <summary>What the sandbox is furnished with.</summary>
public sealed class SandboxPlan : DataSheet
{
    public required TownMapData Yard { get; init; }

    /// <summary>Put in the town's pocket, slot for slot with the older one, for the hand to work with.</summary>
    public required IReadOnlyList<InventoryItem> Tools { get; init; }

    public required InventoryData Costume { get; init; }
    public required InventoryData Backpack { get; init; }
    public required InventoryData Pocket { get; init; }
    public required InventoryEvents PocketChanged { get; init; }
    public required IReadOnlyList<ItemData> Drops { get; init; }
    public required IReadOnlyList<Sprite> Breakables { get; init; }
    public required IReadOnlyList<Color> Confetti { get; init; }
    public required MapPlan GridMap { get; init; }
    public required IReadOnlyList<GrowPlant> Wares { get; init; }
    public required MapPlan Lawn { get; init; }
    public required string Link { get; init; }
}
