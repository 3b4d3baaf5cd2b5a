/*
 * Has one trade, the sale of insects, with one daily offer that TownShop draws, saves and loads.
 */
namespace Orvane.Game.Town;

/// <summary>Buys insects for its collection.</summary>
public sealed class TownLibrary(ShopStock.Specimens stock) : TownShop
{
    public DailyOffer InsectOnsaleItems { get; } = new(stock.InsectItems);

    protected override IEnumerable<DailyOffer> Offers => [InsectOnsaleItems];
    /// <summary>
    /// Index 7 saves as "7/0"; only the 7 is read back, as there is one offer to pair it with.
    /// </summary>
    protected override string SavedOffers => $"{InsectOnsaleItems}/0";

    public override void OfferTrades(InteractPoint door) => door.Offer("卖昆虫", "item/butterfly", SellInsect);

    public void SellInsect() => OpenSellList(InsectOnsaleItems, "贩卖昆虫");
}
