/*
 * Runs three daily offers, which TownShop draws, saves and loads, and shows the fruit's picture on
 * a board near the building. OnCreate makes the board and has to come before NewDay and
 * LoadSaveData, since both end in Initialize, which writes to the board's renderer. The advert
 * awards take another path: a draw from a chance table, dropped at the player's feet.
 */
namespace Orvane.Game.Town;

/// <summary>Sells seeds and tools, buys the harvest, and hands out the adverts' seeds and tools.</summary>
public sealed class TownFarmShop(ShopStock.Farming stock) : TownShop
{
    const float SignSide = 0.5f;

    static readonly Vector2 BoardPlace = new(-1.6f, -0.7f);
    static readonly Vector2 SignPlace = new(0, 0.75f);

    public static TownFarmShop instance => Live.Get<TownFarmShop>();

    public DailyOffer SeedOnsaleItems { get; } = new(stock.SeedItems);
    public DailyOffer ToolOnsaleItems { get; } = new(stock.ToolItems);
    public DailyOffer FruitOnsaleItems { get; } = new(stock.FruitItems);

    /// <summary>Shows the fruit that fetches double today.</summary>
    public SpriteRenderer FruitOnsaleSpriteRenderer { get; private set; } = null!;

    /// <summary>
    /// This order is also the save format: indexes 2, 0 and 5 become "2/0/5" and are matched by
    /// place on loading. Moving an entry would hand saved indexes to the wrong lists.
    /// </summary>
    protected override IEnumerable<DailyOffer> Offers => [SeedOnsaleItems, ToolOnsaleItems, FruitOnsaleItems];
    protected override string SavedOffers => string.Join('/', Offers);

    public override void OfferTrades(InteractPoint door) => door
        .Offer("买种子", "icon/seedling", BuySeed)
        .Offer("买工具", "item/hoe", BuyTool)
        .Offer("卖果实", "icon/sell", SellFruit)
        .Offer("做工具", "icon/craft", CompoundItem);

    public void BuySeed() => OpenBuyList(SeedOnsaleItems, "购买种子");

    public void BuyTool() => OpenBuyList(ToolOnsaleItems, "购买工具");

    public void SellFruit() => OpenSellList(FruitOnsaleItems, "贩卖果实");

    public void CompoundItem() => Screen.OpenCompoundUI(stock.ToolItems, "制作工具", Front);

    public void AdSeedAward(int amount) => Award(stock.AdSeedAwardProbs, amount);

    public void AdToolAward(int amount) => Award(stock.AdToolAwardProbs, amount);

    public override void Initialize()
    {
        // An index outside the list gives no item, which takes the picture off the board.
        var icon = FruitOnsaleSpriteRenderer.Sprite = FruitOnsaleItems.Item?.Icon;
        // Brings the longer side to SignSide and keeps the shape: an icon of 2 by 1 is scaled by
        // 0.25, to 0.5 by 0.25.
        if (icon is not null) FruitOnsaleSpriteRenderer.Node.Scale = new Vector2(SignSide / MathF.Max(icon.Size.X, icon.Size.Y));
    }

    protected override void OnCreate()
    {
        Live.Register(this);
        // Expects a TownMapManager above this node; the board is placed by this node's local
        // position.
        var board = TownMapBuilder.AddScenery(Node.FindAbove<TownMapManager>()!, "prop/offer_board", Node.LocalPosition + BoardPlace);
        board.Add(new SortingGroup());
        FruitOnsaleSpriteRenderer = board.AddSprite(null, SignPlace, order: 1);
        // Index starts at 0, so the first fruit shows until a draw or a load.
        Initialize();
    }

    void Award(IReadOnlyList<AdAwardProb> table, int amount)
    {
        var feet = Character._Instantiate.Node.Position;
        // The draw may come to nothing, and then nothing drops. The amount is of the one item
        // drawn, not a number of draws.
        if (AdAwardProb.Draw(table, Runtime.Dice) is { } item) DropItem.Drop(item, amount, feet, feet, "a reward");
    }
}
