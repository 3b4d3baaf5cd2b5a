namespace Cobbleton.Stowhold;

/// <summary>An item that can wear out and can have a recipe.</summary>
public class BaseItem : InventoryItem
{
    public IReadOnlyList<CompoundItem> CompoundItems { get; init; } = [];

    public bool IsCompound => CompoundItems.Count > 0;

    public override bool IsUse() => Wears && ConsumeQuantity > 0;

    /// <summary>Takes one use of wear. What becomes of a worn-out item is up to whoever used it.</summary>
    public override bool Use()
    {
        if (!IsUse()) return false;
        ConsumeQuantity = Math.Clamp(ConsumeQuantity - ConsumeUseQuantity, 0, ConsumeMaxQuantity);
        CbInventoryEvent.Redraw();
        return true;
    }

    public override string? FindFault() =>
        CompoundItems.Any(line => line.Quantity < 1) || CompoundItems.DistinctBy(line => line.Item).Count() < CompoundItems.Count
            ? "a recipe names each material once, and takes at least one of it"
            : base.FindFault();
}
