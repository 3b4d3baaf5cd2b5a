namespace Quillon.Inventory;

public sealed class ItemRarityData : ItemsRootData
{
    /// <summary>Tints the border of a slot that holds such an item.</summary>
    public required Color color { get; init; }
}
