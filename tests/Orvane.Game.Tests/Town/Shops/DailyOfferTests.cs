/*
 * Checks the daily offers of the village shops: that they change overnight, are saved, show on the
 * farm shop's sign, and survive damaged save text. Each test gets a freshly started town, and Shop
 * reads the static instance at each use, so it also finds the shop after a reopening.
 */
using Orvane.Game.Town;

namespace Orvane.Game.Tests;

public sealed class DailyOfferTests
{
    readonly HeadlessGame game = new HeadlessGame().StartTown();

    static TownFarmShop Shop => TownFarmShop.instance;

    [Fact]
    public void OffersChangeOvernightShowOnTheSignAndSurviveARestart()
    {
        var first = SavedOffers();
        game.PassNight();
        var drawn = SavedOffers();
        Assert.NotEqual(first, drawn);

        game.ReopenTown();

        Assert.Equal(drawn, SavedOffers());
        Assert.Same(Shop.FruitOnsaleItems.Item!.Icon, Shop.FruitOnsaleSpriteRenderer.Sprite);
    }

    [Theory]
    [InlineData("4", "4/2/3")]
    [InlineData("x/5/", "1/5/3")]
    [InlineData(null, "1/2/3")]
    [InlineData("-1/2/99", "-1/2/99")]
    public void ADamagedFieldCostsOnlyItsOwnOffer(string? saved, string kept)
    {
        // "1/2/3" is loaded first so that a field that cannot be read has an older value to keep:
        // "x/5/" replaces the middle one alone. The third field is the fruit offer; 99 is kept as
        // saved but matches no ware, so the sign stays bare and no row is marked.
        Shop.LoadSaveData("1/2/3");
        Shop.LoadSaveData(saved);
        Shop.SellFruit();

        Assert.Equal(kept, Shop.GetSaveData().ResourceInfo);
        Assert.Equal(kept.EndsWith('3'), Shop.FruitOnsaleSpriteRenderer.Sprite is not null);
        Assert.Equal(kept.EndsWith('3') ? 1 : 0, game.Root.FindAll<TownShopItem>().Count(row => row.Ware._Onsale));
    }

    [Fact]
    public void AnAdvertsSeedsAreAllOfOneKindAndReachThePlayer()
    {
        var seeds = game.Runtime.Data.Sheet<ShopStock>().TownFarmShop.AdSeedAwardProbs.SelectMany(entry => entry.inventoryItems);

        Shop.AdSeedAward(3);
        game.Play(3);

        // One count of 3 among the seeds shows that the award was not split between kinds.
        Assert.Equal([3], seeds.Select(InventoryManager._Instantiate.GetItemQuantity).Where(count => count > 0));
    }

    List<string?> SavedOffers() => game.Map("map.village").NPCHouses.ConvertAll(shop => shop.GetSaveData().ResourceInfo);
}
