namespace Orvane.Game.Town;

/// <summary>A piece of furniture.</summary>
public sealed class IndoorItem : BaseItem
{
    public Template? IndoorPrefab { get; init; }

    /// <summary>Its footprint in cells.</summary>
    public Int2 HUDSize { get; init; } = new(1, 1);
}
