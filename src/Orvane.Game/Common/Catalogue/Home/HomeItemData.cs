namespace Orvane.Game.Common;

/// <summary>A category of the furniture shop or the room fitting, or what may stand on a piece of furniture.</summary>
public sealed class HomeItemData : DataObject
{
    public required IReadOnlyList<HomeItem> Items { get; init; }
}
