using Orvane.Game.Common;

namespace Orvane.Game.Farm;

/// <summary>A shop for the farmhouse: lists on tabs, and over them a window with the skins of the entry that was chosen.</summary>
public abstract class HomePanel : StretchPanel
{
    readonly string[] tabLists;
    readonly ScrollView _ScrollRect;
    readonly RowPool<HomeRow> rows;
    readonly PopUp SkinFrame;
    readonly RowPool<HomeRow> skinRows;

    /// <param name="tabLists">The ids of the lists, each of which gives its title to a tab.</param>
    protected HomePanel(Node parent, params string[] tabLists) : base(parent, "")
    {
        this.tabLists = tabLists;
        TopButton = new TabBar(Body, tabLists.Select(id => parent.Runtime.Data.Get<HomeItemData>(id).title)) { SpreadsChosen = true };
        TopButton.Picked.Listen(SelectMode);
        _ScrollRect = Body.AddScrollList();
        rows = new RowPool<HomeRow>(_ScrollRect.Content, CreateRow);
        SkinFrame = Own(new PopUp(Screen, "选择款式"));
        SkinFrame.Frame.Wide(940);
        skinRows = new RowPool<HomeRow>(SkinFrame.Frame.Column(gap: 12).FillWidth(), CreateRow);
    }

    protected TabBar TopButton { get; }

    public void SelectMode(int tab)
    {
        Play("Click");
        ShowTab(tab);
    }

    public void OpenSkinUI(HomeItem entry)
    {
        SkinFrame.Open();
        skinRows.Show(Enumerable.Range(0, entry.Previews.Count), (row, skin) => row.LoadInfo(entry, skin));
    }

    public override void CloseUI()
    {
        SkinFrame.IsActive = false;
        base.CloseUI();
    }

    protected abstract HomeRow CreateRow(Widget list);

    protected void ShowTab(int tab)
    {
        (TopButton.IsActive, TopButton.Index) = (true, tab);
        List(Runtime.Data.Get<HomeItemData>(tabLists[tab]));
    }

    protected void List(HomeItemData list)
    {
        rows.Show(list.Items, (row, entry) => row.LoadInfo(entry, HomeRow.NoSkin));
        _ScrollRect.ScrollToStart();
    }
}
