namespace Orvane.Game.Town;

/// <summary>Something to set down on farm land.</summary>
public sealed class OutdoorItem : BaseItem
{
    public Template? OutdoorPrefab { get; init; }

    /// <summary>Its footprint in cells.</summary>
    public Int2 HUDSize { get; init; } = new(1, 1);
}
