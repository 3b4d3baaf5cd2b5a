/*
 * Opens four trades on the shared shop screen, none with a daily offer. The list of tools serves
 * twice, once to buy from and once to make from.
 */
namespace Orvane.Game.Town;

/// <summary>Deals in animals, and sells or makes what a pen and a home need.</summary>
public sealed class TownAnimalShop(ShopStock.Livestock stock) : TownShop
{
    public override void OfferTrades(InteractPoint door) => door
        .Offer("买动物", "icon/animal", BuyAnimal)
        .Offer("买物品", "icon/buy", BuyTool)
        .Offer("卖动物", "icon/sell", SellAnimal)
        .Offer("做物品", "icon/craft", CompoundItem);

    public void BuyAnimal() => OpenBuyList(stock.AnimalItems, "购买动物");

    public void BuyTool() => OpenBuyList(stock.ToolItems, "购买物品");

    /// <summary>
    /// Calls the screen itself because OpenSellList takes a DailyOffer, and this list has none.
    /// </summary>
    public void SellAnimal() => Screen.OpenSellUI(stock.SellAnimals, TownShopUI.NoOffer, "贩卖动物", Front);

    public void CompoundItem() => Screen.OpenCompoundUI(stock.ToolItems, "制作物品", Front);
}
