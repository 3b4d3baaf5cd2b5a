/*
 * Checks the authored item data as a whole. One test adds a faulty item to a copy of the real
 * content and expects loading to fail with a message naming the trouble; the others compare prices
 * across the loaded library, so a change to the data alone can break them.
 */
using Orvane.Game.Town;

namespace Orvane.Game.Tests;

public sealed class ItemContentTests
{
    static DataLibrary Data => HeadlessGame.Assets.Content.Data;

    [Theory]
    [InlineData("WildKind: { wild.oyster: { like: wild.conch, droppedItems: [[pearl, [1, 1]]] } }", "gives 'pearl'")]
    [InlineData("SeedItem: { pearl_seeds: { like: radish_seeds, fruitItem: pearl } }", "gives 'pearl', 'pearl_seeds'")]
    [InlineData("FishingWater: { water.well: { map: map.home, fishs: pearl } }", "neither a use nor a buyer for 'pearl'")]
    public void AnItemThatCannotBeHadOrIsGoodForNothingStopsTheLoading(string more, string complaint)
    {
        var folder = Directory.CreateTempSubdirectory();
        try
        {
            var authored = ContentFolder.Locate();
            // The real content is copied to a temporary folder first, so the added pearl is the
            // one difference that can cause the complaint.
            foreach (var path in authored.List(".", "*")) Write(path, authored.Read(path));
            Write("items/pearl.yaml", $"MaterialItem: {{ pearl: {{ like: wood }} }}\n{more}");

            // The art already loaded is handed over, since only the data is under test.
            var art = HeadlessGame.Assets.Content.Art;
            var fault = Assert.Throws<ContentException>(() => GameContent.Load(new ContentFolder(folder.FullName), () => art));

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
    public void EvenWhatIsGatheredForNothingIsWorthNoMoreForBeingMadeIntoSomething() => Assert.All(
        ItemCheck.Craftable(Data),
        item => Assert.InRange(item.SellGold, 0, item.CompoundItems.Sum(line => line.Quantity * line.Item.SellGold)));

    /// <summary>
    /// Even the smallest yield, FruitQuantity.X, sold at the plain price must bring in at least
    /// what the seed cost, and a seed must cost at least 1.
    /// </summary>
    [Fact]
    public void ThePoorestHarvestPaysForItsSeed() => Assert.All(
        Data.All<SeedItem>().Where(seed => !seed.IsGrowing),
        seed => Assert.InRange(seed.BuyGold, 1, seed.FruitItem.SellGold * seed.FruitQuantity.X));
}
