/*
 * Lists what can be built, the looks of one facility, or adverts, in a single scroll area. Each
 * opening first calls Dress, which sets Restyled and shows either the tabs or the skin note, and
 * then fills the list through List or ListAdverts. That order matters, because each ShopItem reads
 * Restyled while it loads. Rows call back into the shop to show a description or to make way for
 * the placement frame.
 */
using Orvane.Game.Common;
using Orvane.Game.Services;

namespace Orvane.Game.Farm;

/// <summary>The build shop. Opened from the placement frame, it lists the looks of the facility in hand instead.</summary>
public sealed class ShopUI : StretchPanel
{
    const int DecorationsTab = 2;
    const int AdvertsTab = 3;

    const string ShopBuild = "shop.build", ShopProduct = "shop.product", ShopDecorate = "shop.decorate";

    /// <summary>
    /// Indexed by tab, so the order must match the first three captions of TopButton: 1 is 产品 and
    /// reads shop.product. The adverts tab has no entry here.
    /// </summary>
    static readonly string[] TabLists = [ShopBuild, ShopProduct, ShopDecorate];

    readonly TabBar TopButton;
    readonly Widget SkinFrame;
    readonly ScrollView _ScrollRect;
    readonly RowPool<ShopItem> rows;
    readonly RowPool<ShopItem> tiles;
    readonly RowPool<ShopAdItem> adverts;
    readonly DescriptionPopUp DescriptionUI;

    ShopUI(Node parent) : base(parent, "")
    {
        TopButton = new TabBar(Body, "建筑", "产品", "装饰", "福利") { SpreadsChosen = true };
        SkinFrame = Body.AddSlot().Padded(24);
        SkinFrame.AddText("换个样子，里面的东西都会保留。");
        _ScrollRect = Body.AddScrollList();
        rows = new RowPool<ShopItem>(_ScrollRect.Content, list => new ShopItem(list, this, isTile: false));
        tiles = new RowPool<ShopItem>(_ScrollRect.Content, grid => new ShopItem(grid, this, isTile: true));
        adverts = new RowPool<ShopAdItem>(_ScrollRect.Content, list => new ShopAdItem(list));
        DescriptionUI = Own(new DescriptionPopUp(Screen));
    }

    public static ShopUI instance => Live.Get<ShopUI>();

    /// <summary>The facility whose looks are listed; none while the shop sells new ones.</summary>
    public PlaceItem? Restyled { get; private set; }

    public static ShopUI Build(Node parent)
    {
        var shop = parent.Add(new ShopUI(parent));
        GameUI.Instance.AddBottomButton("icon/build", "建造", shop.OpenUI);
        GameUI.Instance.AddSideButton("icon/video", "福利", shop.OpenADUI);
        return shop;
    }

    public void OpenUI() => OpenAt(0);

    public void OpenADUI() => OpenAt(AdvertsTab);

    /// <summary>
    /// The tab bar is hidden on this path, so the list is filled without going through ShowTab.
    /// </summary>
    public void OpenSkinUI(PlaceItem facility, ShopSkinData skins) => OpenFromHud(() =>
    {
        Dress("外观", facility);
        SelectSkin(skins);
    });

    public void SelectMode(int tab)
    {
        Play("Click");
        ShowTab(tab);
    }

    /// <summary>Makes way for the placement frame.</summary>
    public void PlaceHideUI() => HideAtOnce();

    public void OpenDescriptionUI(ShopItems info) => DescriptionUI.Show(info.title, info.icon, info.description);

    protected override void OnCreate()
    {
        Live.Register(this);
        TopButton.Picked.Listen(SelectMode);
    }

    void OpenAt(int tab) => OpenFromHud(() =>
    {
        Dress("建造", restyled: null);
        ShowTab(tab);
    });

    void Dress(string title, PlaceItem? restyled)
    {
        (Frame.TitleText.Text, Restyled) = (title, restyled);
        (TopButton.IsActive, SkinFrame.IsActive) = (restyled is null, restyled is not null);
    }

    void ShowTab(int tab)
    {
        TopButton.Index = tab;
        // Tested first, since tab 3 would run past the end of TabLists.
        if (tab == AdvertsTab) ListAdverts();
        else List(Runtime.Data.Get<ShopData>(TabLists[tab]).shopInfos, asTiles: tab == DecorationsTab);
    }

    /// <summary>
    /// The default look comes first and is free; the others cost their own Gold in full, not the
    /// difference from the present look.
    /// </summary>
    void SelectSkin(ShopSkinData skins) =>
        List([skins.DefaultShopItem, .. skins.shopSkinInfos], asTiles: false, free: skins.DefaultShopItem);

    void List(IEnumerable<ShopItems> entries, bool asTiles, ShopItems? free = null)
    {
        EmptyList(asTiles);
        (asTiles ? tiles : rows).Show(entries, (row, entry) => row.LoadInfo(entry, entry == free ? 0 : entry.Gold));
    }

    void ListAdverts()
    {
        EmptyList(forTiles: false);
        adverts.Show(AdPlayerData.instance.AdBuffs, (row, buff) => row.LoadInfo(buff));
    }

    /// <summary>
    /// Hides the rows of all three pools, not just those about to be shown, because they share one
    /// content widget and leftovers would stand among the new entries. The layout is set here too,
    /// as only decorations use the grid.
    /// </summary>
    void EmptyList(bool forTiles)
    {
        rows.HideAll();
        tiles.HideAll();
        adverts.HideAll();
        if (forTiles) _ScrollRect.Content.AsGrid(244, 320, gap: 12);
        else _ScrollRect.Content.AsColumn(gap: 12);
        _ScrollRect.ScrollToStart();
    }
}
