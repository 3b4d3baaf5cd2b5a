/*
 * Compares, for each item in the data, the least it can cost with the most it can fetch, so that
 * no purchase or recipe yields a profit on the spot.
 */
using Orvane.Game.Town;

namespace Orvane.Game.Tests;

public sealed class PriceTests
{
    [Fact]
    public void NothingBoughtOrMadeFromBoughtGoodsSellsAtOnceForMore()
    {
        var data = new HeadlessGame().Start("town").Runtime.Data;
        var stock = data.Sheet<ShopStock>();
        var looks = data.Sheet<LooksStock>().ForSale;
        var craftable = ItemCheck.Craftable(data).ToHashSet();

        Assert.All(data.All<InventoryItem>(), item => Assert.True(
            Dearest(item) <= Cheapest(item), $"{item} can be had for {Cheapest(item)} and sold for {Dearest(item)}."));

        // The backpack pays less than any shop, so the full price stands for it too.
        int Dearest(InventoryItem item) => new Ware(item, stock.MayFetchDouble.Contains(item)).SellPrice;

        // Takes the cheaper of buying and making, and prices each material the same way, so the
        // recursion ends only while no recipe leads back to itself. Infinity stands for a way that
        // is closed: an item with neither way passes at any selling price.
        double Cheapest(InventoryItem item) => Math.Min(
            stock.ForSale.Concat(looks).Contains(item) ? new Ware(item, stock.MayBeOnOffer.Contains(item)).BuyPrice : double.PositiveInfinity,
            item is BaseItem made && craftable.Contains(made)
                ? made.CompoundItems.Sum(line => line.Quantity * Cheapest(line.Item))
                : double.PositiveInfinity);
    }
}
