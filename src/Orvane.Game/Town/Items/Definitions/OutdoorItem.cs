namespace Cobbleton.Stowhold;

/// <summary>Something to set down on farm land.</summary>
public sealed class OutdoorItem : PlacedItem
{
    public Template OutdoorPrefab { get => field ?? PlainPrefab; init; }
}
