using Orvane.Game.Common;

namespace Orvane.Game.Town;

/// <summary>The one list that every shop fills with what it sells, buys or makes.</summary>
public sealed class TownShopUI : ShopPanel
{
    public const int NoOffer = -1;

    const float ListHeight = 890;

    readonly ScrollView _ScrollRect;
    readonly RowPool<TownShopItem> rows;
    List<Ware> wares = [];
    TradeMode mode;

    TownShopUI(Node parent) : base(parent, "商店", width: 960)
    {
        _ScrollRect = Frame.AddScrollList();
        _ScrollRect.MaxHeight = ListHeight;
        rows = new(_ScrollRect.Content, content => new TownShopItem(content));
        parent.Add(new BuyQuantityUI(Backdrop));
        parent.Add(new CompoundUI(Backdrop)).Closed.Listen(ShowWares);
    }

    public static TownShopUI instance => Live.Get<TownShopUI>();

    public static TownShopUI Build(Node parent) => parent.Add(new TownShopUI(parent));

    public void OpenUI(IEnumerable<InventoryItem> Items, int OnsaleIndex, string TitleName, Storefront? shop = null) =>
        Open(TradeMode.Buy, Items, OnsaleIndex, TitleName, shop);

    public void OpenSellUI(IEnumerable<InventoryItem> Items, int OnsaleIndex, string TitleName, Storefront? shop = null) =>
        Open(TradeMode.Sell, Items, OnsaleIndex, TitleName, shop);

    /// <summary>An item with no recipe is left out: it would be made of nothing.</summary>
    public void OpenCompoundUI(IEnumerable<InventoryItem> Items, string TitleName, Storefront? shop = null) =>
        Open(TradeMode.Craft, Items.Where(item => item is BaseItem { IsCompound: true }), NoOffer, TitleName, shop);

    protected override void OnCreate()
    {
        Live.Register(this);
        ListenWhileEnabled(GameEvents.Current.OnGoldEvent, RefreshInfo);
    }

    void Open(TradeMode newMode, IEnumerable<InventoryItem> items, int _OnsaleIndex, string title, Storefront? shop)
    {
        mode = newMode;
        wares = [.. items.Select((item, i) => new Ware(item, i == _OnsaleIndex))];
        // The day's offer leads the list; a sell list then brings up, second, whatever stands in the offer's old place.
        // Nothing moves until the list is opened again, so that a second tap lands on the row the first one did.
        Move(_OnsaleIndex, to: 0);
        if (mode == TradeMode.Sell) Move(_OnsaleIndex, to: 1);

        Frame.TitleText.Text = title;
        Header.Show(shop);
        ShowWares();
        OpenUI();
        _ScrollRect.ScrollToStart();
    }

    void RefreshInfo(int Gold)
    {
        if (!IsOpen) return;
        Header.ShowGold(Gold);
        ShowWares();
        foreach (var row in rows.Shown) row.RefreshInfo();
    }

    void ShowWares() => rows.Show(wares, (row, ware) =>
    {
        if (mode == TradeMode.Buy) row.LoadInfo(ware);
        else if (mode == TradeMode.Sell) row.LoadSellInfo(ware);
        else row.LoadCompoundInfo(ware);
    });

    void Move(int from, int to)
    {
        if (from < 0 || from >= wares.Count) return;
        var ware = wares[from];
        wares.RemoveAt(from);
        wares.Insert(Math.Min(to, wares.Count), ware);
    }
}
