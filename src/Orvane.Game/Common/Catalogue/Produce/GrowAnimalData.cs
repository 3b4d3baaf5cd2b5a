namespace Orvane.Game.Common;

/// <summary>The animals that a kind of pen offers.</summary>
public sealed class GrowAnimalData : DataObject
{
    public required IReadOnlyList<GrowAnimal> GrowAnimals { get; init; }

    /// <inheritdoc cref="PlaceItemData.PickUnlocked"/>
    public GrowAnimal GetGrowAnimal() => PlaceItemData.PickUnlocked(GrowAnimals);
}
