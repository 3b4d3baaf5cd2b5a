using Orvane.Game.Town;

namespace Orvane.Game.Tests;

public sealed class ItemContentTests
{
    static DataLibrary Data => HeadlessGame.Assets.Content.Data;
    static ShopStock Stock => Data.Sheet<ShopStock>();

    [Theory]
    [InlineData("", "gives 'pearl'")]
    [InlineData("SeedItem: { pearl_seeds: { like: radish_seeds, fruitItem: pearl } }", "gives 'pearl', 'pearl_seeds'")]
    [InlineData("FishingWater: { water.well: { map: map.home, fishs: pearl } }", "neither a use nor a buyer for 'pearl'")]
    public void AnItemThatCannotBeHadOrIsGoodForNothingStopsTheLoading(string more, string complaint)
    {
        var folder = Directory.CreateTempSubdirectory();
        try
        {
            var authored = ContentFolder.Locate();
            foreach (var path in authored.List(".", "*")) Write(path, authored.Read(path));
            Write("items/pearl.yaml", $"MaterialItem: {{ pearl: {{ title: 珍珠, icon: item/gem }} }}\n{more}");

            var fault = Assert.Throws<ContentException>(() => GameContent.Load(new ContentFolder(folder.FullName), HeadlessGame.Assets.Content.Art));

            Assert.Contains(complaint, fault.Message, StringComparison.Ordinal);
        }
        finally
        {
            folder.Delete(recursive: true);
        }

        void Write(string path, string text)
        {
            var file = new FileInfo(Path.Combine(folder.FullName, path));
            file.Directory!.Create();
            File.WriteAllText(file.FullName, text);
        }
    }

    [Fact]
    public void NothingCanBeBoughtOrCraftedAndSoldAtOnceForMore() => Assert.All(Data.All<InventoryItem>(), item =>
    {
        Assert.True(BestPrice(item) <= LowestCost(item), $"'{item}' costs {LowestCost(item)} and fetches {BestPrice(item)}.");

        // Even what is gathered for nothing is worth no more for being made into something.
        if (item is BaseItem { IsCompound: true } made) Assert.InRange(BestPrice(item), 0, made.CompoundItems.Sum(line => line.Quantity * BestPrice(line.Item)));
    });

    [Fact]
    public void EveryCropThatIsSownAnewPaysForItsSeed() => Assert.All(
        Data.All<SeedItem>().Where(seed => !seed.IsGrowing),
        seed => Assert.True(seed.FruitItem.SellGold * seed.FruitQuantity.X > seed.BuyGold));

    /// <summary>From a shop on its best day, or scrapped singly in the backpack.</summary>
    static int BestPrice(InventoryItem item) => Math.Max(
        InventoryUIDisplay.ScrapPrice(item),
        Stock.Wanted.Contains(item) ? new Ware(item, Stock.MayFetchDouble.Contains(item)).SellPrice : 0);

    /// <summary>In gold alone: bought on its cheapest day, or made of bought things.</summary>
    static double LowestCost(InventoryItem item) => Math.Min(
        ItemCheck.ForSale(Data).Contains(item) ? new Ware(item, Stock.MayBeOnOffer.Contains(item)).BuyPrice : double.PositiveInfinity,
        item is BaseItem made && ItemCheck.Craftable(Data).Contains(made)
            ? made.CompoundItems.Sum(line => line.Quantity * LowestCost(line.Item))
            : double.PositiveInfinity);
}
