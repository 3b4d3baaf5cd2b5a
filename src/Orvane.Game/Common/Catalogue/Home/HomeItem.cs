namespace Orvane.Game.Common;

/// <summary>Something for the inside of a house: furniture, or a room's floor, wall, ceiling or window.</summary>
public abstract class HomeItem : DataObject
{
    public required int Gold { get; init; }

    /// <summary>It offers no choice of skin.</summary>
    public bool NoSkin { get; init; }

    /// <summary>A picture of each skin, as a shop shows them.</summary>
    public abstract IReadOnlyList<Sprite> Previews { get; }
}
