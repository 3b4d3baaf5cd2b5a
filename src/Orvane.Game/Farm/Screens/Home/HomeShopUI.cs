using Orvane.Game.Common;

namespace Orvane.Game.Farm;

/// <summary>The furniture shop. Opened from a table, it lists the things that may stand on that instead.</summary>
public sealed class HomeShopUI(Node parent) : HomePanel(parent, Home_客厅, Home_卧室, Home_卫生间, Home_其他)
{
    const string Home_客厅 = "home.living", Home_卧室 = "home.bedroom", Home_卫生间 = "home.bathroom", Home_其他 = "home.other";

    public static HomeShopUI instance => Live.Get<HomeShopUI>();

    /// <summary>The piece for which something is being chosen; none while the shop sells furniture.</summary>
    public HomePlaceItem? _HomePlaceItem { get; private set; }

    public static HomeShopUI Build(Node parent)
    {
        var shop = parent.Add(new HomeShopUI(parent));
        GameUI.Instance.AddHomeButton("furniture/armchair/down/1", "家具", shop.OpenUI);
        return shop;
    }

    public void OpenUI() => OpenFromHud(() =>
    {
        (Frame.TitleText.Text, _HomePlaceItem) = ("家具", null);
        ShowTab(0);
    });

    public void OpenUI(HomePlaceItem carrier) => OpenFromHud(() =>
    {
        (Frame.TitleText.Text, _HomePlaceItem, TopButton.IsActive) = ("摆件", carrier, false);
        Farm.TouchInteraction.SetTouchPlaceItem(null);
        List(carrier.OnItemData!);
    });

    public bool IsOnHomePlaceItem(HomeItem entry) => _HomePlaceItem?.OnItem == entry;

    public void SetHomePlaceItem(HomeShopPlaceItem entry, int SkinIndex) => _HomePlaceItem?.Carry(entry, SkinIndex);

    protected override void OnCreate() => Live.Register(this);

    protected override HomeRow CreateRow(Widget list) => new HomeShopItem(list, this);
}
