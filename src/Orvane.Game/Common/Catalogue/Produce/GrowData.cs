namespace Orvane.Game.Common;

/// <summary>The crops that a kind of facility offers.</summary>
public sealed class GrowData : DataObject
{
    public required IReadOnlyList<GrowPlant> GrowInfos { get; init; }

    /// <inheritdoc cref="PlaceItemData.PickUnlocked"/>
    public GrowPlant GetGrowPlant() => PlaceItemData.PickUnlocked(GrowInfos);
}
