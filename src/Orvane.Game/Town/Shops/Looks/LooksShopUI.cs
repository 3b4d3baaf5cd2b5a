using Orvane.Game.Common;

namespace Orvane.Game.Town;

/// <summary>A shop that changes how the player looks: a tab for each slot, and a grid of what can go in it.</summary>
public abstract class LooksShopUI : ShopPanel
{
    const int Columns = 2;
    const int MostLines = 3;
    const float CardGap = 15;

    static readonly Vector2 CardSize = new(360, 180);
    static readonly Vector2 ChosenTabSize = new(172, 100);
    static readonly Vector2 RestingTabSize = new(80, 100);

    readonly Shelf[] shelves;
    readonly TabBar TopButton;
    readonly RowPool<TownShopItemAppearance> rows;

    protected LooksShopUI(Node parent, string title, params Shelf[] shelves) : base(parent, title, width: 896)
    {
        this.shelves = shelves;
        var counter = Frame.Column();
        TopButton = new TabBar(counter, shelves.Select(shelf => shelf.Caption));
        TopButton.AsRow(gap: 8, Anchor.Left).Padded(16, 0).Tall(ChosenTabSize.Y).Picked.Listen(SelectMode);
        // As tall as the fullest tab needs, so that the tabs stay where they are.
        var lines = Math.Min(MostLines, shelves.Max(shelf => (shelf.Items.Count + Columns - 1) / Columns));
        var list = counter.AddSlot().Padded(12, 24).AddScrollList().Tall(lines * (CardSize.Y + CardGap) - CardGap);
        var _GridLayoutGroup = list.Content.AsGrid(CardSize.X, CardSize.Y, CardGap, Columns);
        rows = new(_GridLayoutGroup, content => new TownShopItemAppearance(content, TryOn));
        PlayerPreviewUI.instance.Closed.Listen(() => Backdrop.IsActive = IsOpen);
    }

    /// <summary>The chosen tab, which is also the slot that it dresses.</summary>
    public int SelectIndex { get; private set; }

    protected static InventoryManager Inventories => InventoryManager._Instantiate;
    protected static LooksStock Stock => Runtime.Current.Data.Sheet<LooksStock>();

    IReadOnlyList<Button> SelectModeRectTransformList => TopButton.Tabs;

    public void OpenUI(Storefront shop)
    {
        Header.Show(shop);
        ShowShelf(0);
        OpenUI();
    }

    public void SelectMode(int index)
    {
        GameSoundAudioSource.instance.PlayOneShot("Click");
        ShowShelf(index);
    }

    protected abstract void Load(TownShopItemAppearance row, InventoryItem item);

    protected abstract void Preview(InventoryItem item, int slot);

    // The fitting room takes the list's place for as long as it is open.
    void TryOn(InventoryItem item)
    {
        Backdrop.IsActive = false;
        Preview(item, SelectIndex);
    }

    void ShowShelf(int index)
    {
        TopButton.Index = SelectIndex = index;
        foreach (var (i, tab) in SelectModeRectTransformList.Index())
        {
            tab.At(Anchor.Centre).Size = i == index ? ChosenTabSize : RestingTabSize;
        }

        rows.Show(shelves.ElementAtOrDefault(index)?.Items ?? [], Load);
    }

    protected sealed record Shelf(string Caption, IReadOnlyList<InventoryItem> Items);
}
