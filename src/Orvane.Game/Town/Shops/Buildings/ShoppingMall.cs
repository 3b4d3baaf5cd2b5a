/*
 * Sells from one list and buys from another. The daily offer belongs to the second, so what the
 * player buys here has no special price.
 */
namespace Orvane.Game.Town;

/// <summary>Sells food and buys produce.</summary>
public sealed class ShoppingMall(ShopStock.Groceries stock) : TownShop
{
    public DailyOffer FoodOnsaleItems { get; } = new(stock.SellFoodItems);

    protected override IEnumerable<DailyOffer> Offers => [FoodOnsaleItems];
    /// <summary>
    /// Index 3 saves as "3/0"; Zip pairs the 3 with the only offer and ignores the 0.
    /// </summary>
    protected override string SavedOffers => $"{FoodOnsaleItems}/0";

    public override void OfferTrades(InteractPoint door) => door.Offer("买食物", "item/bread", BuyFood).Offer("卖产品", "icon/sell", SellFood);

    public void BuyFood() => OpenBuyList(stock.FoodItems, "购买食物");

    public void SellFood() => OpenSellList(FoodOnsaleItems, "贩卖产品");
}
