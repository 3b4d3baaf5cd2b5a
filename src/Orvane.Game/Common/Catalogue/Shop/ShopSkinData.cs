namespace Orvane.Game.Common;

/// <summary>The looks that a building can be given.</summary>
public sealed class ShopSkinData : DataObject
{
    /// <summary>Its plain look.</summary>
    public required ShopItems DefaultShopItem { get; init; }

    public required IReadOnlyList<ShopBuildSkinItem> shopSkinInfos { get; init; }

    /// <summary>The price of a skin of this list.</summary>
    public int GetShopGold(ShopItems item) => shopSkinInfos.First(skin => skin == item).Gold;
}
