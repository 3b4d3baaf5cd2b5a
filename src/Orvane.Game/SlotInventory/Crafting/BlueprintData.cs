namespace Quillon.Inventory;

/// <summary>A recipe, which the workbench offers while it lies in the player's inventory.</summary>
public class BlueprintData : ItemData
{
    /// <summary>What one step uses up.</summary>
    public IReadOnlyList<Items> blueprintItems { get; init; } = [];

    public required ItemData generatedItem { get; init; }
    public int generationItemCount { get; init; } = 1;

    /// <summary>Seconds to a step.</summary>
    public float generationTime { get; init; }

    /// <summary>What these items would make: null unless they cover every ingredient.</summary>
    public ItemData? Build(IReadOnlyList<Items> offered) =>
        blueprintItems.All(needed => offered.Where(given => given.item == needed.item).Sum(given => given.amount) >= needed.amount)
            ? generatedItem
            : null;

    /// <summary>How many steps the inventory's contents pay for. Nothing is made of nothing.</summary>
    public int StepsPaidBy(InventoryData inventory) =>
        blueprintItems.Count == 0 ? 0 : blueprintItems.Min(needed => inventory.CountOf(needed.item) / needed.amount);

    public override string? FindFault() =>
        generationItemCount < 1 || blueprintItems.Any(needed => needed.amount < 1) ? "an amount is at least 1"
        : blueprintItems.CountBy(needed => needed.item.title).Any(listed => listed.Value > 1) ? "an ingredient is listed twice"
        : base.FindFault();

    public sealed record Items(ItemData item, int amount);
}
