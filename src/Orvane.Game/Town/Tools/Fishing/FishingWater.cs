namespace Orvane.Game.Town;

/// <summary>A pond, a lake or the sea: one layer of one map, and what can be caught in it.</summary>
public sealed class FishingWater : DataObject
{
    public required TownMapData Map { get; init; }
    public string Layer { get; init; } = "water";

    /// <summary>Every entry is as likely as any other, so a common catch is listed several times.</summary>
    public required IReadOnlyList<InventoryItem> Fishs { get; init; }

    public override string? FindFault() => this switch
    {
        { Fishs: [] } => "a water needs something to catch",
        _ when Map.Plan.Layers.All(layer => layer.Name != Layer) => $"'{Map}' has no layer '{Layer}'",
        _ => null,
    };
}
