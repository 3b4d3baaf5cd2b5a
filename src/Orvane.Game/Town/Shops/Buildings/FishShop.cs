/*
 * Has one trade, a buying list without a special price, so there is no offer to draw or save.
 */
namespace Orvane.Game.Town;

/// <summary>Sells fishing gear.</summary>
public sealed class FishShop(ShopStock.Tackle stock) : TownShop
{
    public override void OfferTrades(InteractPoint door) => door.Offer("买渔具", "item/rod", BuyTool);

    public void BuyTool() => OpenBuyList(stock.ToolItems, "购买渔具");
}
