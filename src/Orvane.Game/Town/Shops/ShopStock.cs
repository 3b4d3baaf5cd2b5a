/*
 * Groups the goods by shop and derives from them the sets used for pricing, crafting and checking.
 * FindFault runs over these sets and returns the first complaint, or null if the sheet is sound. A
 * list added to a shop must also be added to the right set, or its prices go unchecked.
 */
using Items = System.Collections.Generic.IReadOnlyList<Cobbleton.Stowhold.InventoryItem>;

namespace Orvane.Game.Town;

/// <summary>What each of the town's shops sells, and what it buys.</summary>
public sealed class ShopStock : DataSheet
{
    public required Seafood CrabHut { get; init; }
    public required Tackle FishShop { get; init; }
    public required Groceries ShoppingMall { get; init; }
    public required Specimens TownLibrary { get; init; }
    public required Livestock TownAnimalShop { get; init; }
    public required Farming TownFarmShop { get; init; }

    /// <summary>
    /// Includes MayBeOnOffer, so seeds and farm tools must pass the price check as well as the
    /// discount check.
    /// </summary>
    public IEnumerable<InventoryItem> ForSale =>
        [.. FishShop.ToolItems, .. ShoppingMall.FoodItems, .. TownAnimalShop.AnimalItems, .. TownAnimalShop.ToolItems, .. MayBeOnOffer];

    /// <summary>The goods among which a day's low price is drawn.</summary>
    public IEnumerable<InventoryItem> MayBeOnOffer => [.. TownFarmShop.SeedItems, .. TownFarmShop.ToolItems];

    /// <summary>
    /// Animals are wanted but stay out of MayFetchDouble, so they take no part in the draw for a
    /// high price.
    /// </summary>
    public IEnumerable<InventoryItem> Wanted => [.. TownAnimalShop.SellAnimals, .. MayFetchDouble];

    /// <summary>The goods among which a day's high price is drawn.</summary>
    public IEnumerable<InventoryItem> MayFetchDouble =>
        [.. CrabHut.SellItems, .. ShoppingMall.SellFoodItems, .. TownLibrary.InsectItems, .. TownFarmShop.FruitItems];

    /// <summary>
    /// Items that are not a BaseItem are dropped here, which lets TownShopItem cast a craftable
    /// ware to BaseItem.
    /// </summary>
    public IEnumerable<BaseItem> Craftable =>
        TownAnimalShop.ToolItems.Concat(TownFarmShop.ToolItems).OfType<BaseItem>().Where(item => item.IsCompound);

    /// <summary>
    /// The checks run in order and stop at the first complaint. For a BuyGold of 100, Discounts of
    /// 1 to 99 pass, while 0 and 100 fail.
    /// </summary>
    public override string? FindFault() =>
        Fault(ForSale, item => item.BuyGold > 0, "is for sale and needs a buyGold")
        ?? Fault(MayBeOnOffer, item => item.Discounts > 0 && item.Discounts < item.BuyGold, "needs discounts below its price")
        ?? Fault(Wanted, item => item.SellGold > 0, "is wanted and needs a sellGold");

    /// <summary>
    /// FirstOrDefault gives null when no item fails, and the pattern turns that into a null result.
    /// </summary>
    static string? Fault(IEnumerable<InventoryItem> items, Func<InventoryItem, bool> isSound, string complaint) =>
        items.FirstOrDefault(item => !isSound(item)) is { } faulty ? $"'{faulty}' {complaint}" : null;

    public sealed record Seafood(Items SellItems);

    public sealed record Tackle(Items ToolItems);

    public sealed record Groceries(Items FoodItems, Items SellFoodItems);

    public sealed record Specimens(Items InsectItems);

    public sealed record Livestock(Items AnimalItems, Items SellAnimals, Items ToolItems);

    public sealed record Farming(
        Items SeedItems, Items ToolItems, Items FruitItems,
        IReadOnlyList<AdAwardProb> AdSeedAwardProbs, IReadOnlyList<AdAwardProb> AdToolAwardProbs);
}
