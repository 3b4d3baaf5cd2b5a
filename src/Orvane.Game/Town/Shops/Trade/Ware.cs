namespace Orvane.Game.Town;

/// <summary>An item in a shop's list, at today's prices.</summary>
/// <param name="_Onsale">It is the day's offer.</param>
public readonly record struct Ware(InventoryItem Item, bool _Onsale)
{
    const int OfferFactor = 2;

    /// <summary>What the player pays for one.</summary>
    public int BuyPrice => _Onsale ? Item.Discounts : Item.BuyGold;

    /// <summary>What the player gets for one.</summary>
    public int SellPrice => _Onsale ? Item.SellGold * OfferFactor : Item.SellGold;

    public int Owned => InventoryManager._Instantiate.GetItemQuantity(Item);
}
