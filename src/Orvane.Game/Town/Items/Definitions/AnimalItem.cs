namespace Cobbleton.Stowhold;

/// <summary>Livestock or a pet. While it is carried, its <see cref="InventoryItem.ConsumeQuantity"/> is its age in days.</summary>
public sealed class AnimalItem : BaseItem
{
    public AnimalItem() => ConsumeMaxQuantity = 0;

    /// <summary>Days of care until it becomes <see cref="GrowItem"/>; 0 for a grown animal.</summary>
    public int GrowDay { get; init; }

    public AnimalItem? GrowItem { get; init; }

    /// <summary>The product comes on a day whose draw from 0 to 9 is no higher than this.</summary>
    public int DayGrowItemProb { get; init; }

    public InventoryItem? DayGrowItem { get; init; }
    public required AnimatorController AnimatorController { get; init; }

    /// <summary>The sound that it makes.</summary>
    public string Voice { get; init; } = "";

    public override string? FindFault() => this switch
    {
        { GrowDay: > 0, GrowItem: null } => "a young animal needs a growItem to grow into",
        { MaximumStack: > 1 } => "animals cannot stack, since each has its own age",
        _ => base.FindFault(),
    };
}
