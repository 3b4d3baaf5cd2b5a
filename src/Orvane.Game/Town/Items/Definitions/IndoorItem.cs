namespace Cobbleton.Stowhold;

/// <summary>A piece of furniture.</summary>
public sealed class IndoorItem : PlacedItem
{
    public Template IndoorPrefab { get => field ?? PlainPrefab; init; }
}
