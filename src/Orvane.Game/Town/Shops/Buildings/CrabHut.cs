/*
 * Has one trade, the sale of seafood, with one daily offer that TownShop draws, saves and loads.
 */
namespace Orvane.Game.Town;

/// <summary>Buys whatever comes out of the water.</summary>
public sealed class CrabHut(ShopStock.Seafood stock) : TownShop
{
    public DailyOffer SellOnsaleItems { get; } = new(stock.SellItems);

    protected override IEnumerable<DailyOffer> Offers => [SellOnsaleItems];
    /// <summary>
    /// Index 4 saves as "4/". On loading, the first piece goes to the only offer and Zip drops the
    /// rest.
    /// </summary>
    protected override string SavedOffers => $"{SellOnsaleItems}/";

    public override void OfferTrades(InteractPoint door) => door.Offer("卖水产", "icon/sell", Sell);

    public void Sell() => OpenSellList(SellOnsaleItems, "贩卖水产品");
}
