namespace Orvane.Game.Town;

/// <summary>A shop's building. It offers its trades at the door, and draws and keeps the day's offers.</summary>
public abstract class TownShop : SaveObjectClass
{
    public required Storefront Front { get; init; }

    protected static TownShopUI Screen => TownShopUI.instance;

    /// <summary>In the order in which they are drawn and saved.</summary>
    protected virtual IEnumerable<DailyOffer> Offers => [];

    /// <summary>None for a shop with nothing to keep.</summary>
    protected virtual string? SavedOffers => null;

    public abstract void OfferTrades(InteractPoint door);

    public override SaveObjectStruct GetSaveData() => SavedOffers is { } info ? Record(Node.Name, Vector2.Zero, info) : base.GetSaveData();

    public override void LoadSaveData(string? info)
    {
        foreach (var (offer, saved) in Offers.Zip(info?.Split('/') ?? [])) offer.Load(saved);
        Initialize();
    }

    public override void NewDay()
    {
        foreach (var offer in Offers) offer.Draw(Runtime.Dice);
        Initialize();
    }

    protected void OpenBuyList(IReadOnlyList<InventoryItem> items, string title) => Screen.OpenUI(items, TownShopUI.NoOffer, title, Front);

    protected void OpenBuyList(DailyOffer list, string title) => Screen.OpenUI(list.Items, list.Index, title, Front);

    protected void OpenSellList(DailyOffer list, string title) => Screen.OpenSellUI(list.Items, list.Index, title, Front);
}
