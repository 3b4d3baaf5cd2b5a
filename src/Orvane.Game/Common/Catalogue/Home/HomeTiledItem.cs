namespace Orvane.Game.Common;

/// <summary>A covering for one of a room's tile layers.</summary>
public abstract class HomeTiledItem : HomeItem
{
    public required TileSet _Tileset { get; init; }

    /// <summary>A preview of each skin, where there is a choice. A skin's number is its tile's number in the set.</summary>
    public IReadOnlyList<Sprite> Skins { get; init; } = [];

    public override IReadOnlyList<Sprite> Previews => Skins;

    public override string? FindFault() => Skins.Count <= _Tileset.Count ? null : "it has more skins than its tile set has tiles";
}
