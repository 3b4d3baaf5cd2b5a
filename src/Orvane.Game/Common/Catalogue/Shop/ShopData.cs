namespace Orvane.Game.Common;

/// <summary>One tab of the build shop.</summary>
public sealed class ShopData : DataObject
{
    public required IReadOnlyList<ShopItems> shopInfos { get; init; }

    /// <summary>The price of an entry of this list.</summary>
    public int GetShopGold(ShopItems item) => shopInfos.First(entry => entry == item).Gold;
}
