namespace Orvane.Game.Common;

/// <summary>A row of tabs of which one is chosen.</summary>
public sealed class TabBar : Widget
{
    const float RestingWidth = 160;

    readonly List<Button> tabs = [];
    readonly ButtonSkin resting = new(Sprites.Get("ui/tab/off"), Sprites.Get("ui/tab/pressed"));
    readonly ButtonSkin chosen = new(Sprites.Get("ui/tab/on"));

    public TabBar(Widget parent, params IEnumerable<string> captions) : base(parent, nameof(TabBar))
    {
        this.AsRow().Tall(88);
        foreach (var caption in captions) AddTab(caption);
        Index = 0;
    }

    /// <summary>The player tapped the tab with this index, which may be the chosen one already.</summary>
    public Signal<int> Picked { get; } = new();

    public IReadOnlyList<Button> Tabs => tabs;

    /// <summary>The chosen tab takes the room that the others leave, instead of an equal share.</summary>
    public bool SpreadsChosen { get; init; }

    /// <summary>The chosen tab. Setting it raises nothing.</summary>
    public int Index
    {
        get;
        set
        {
            field = value;
            for (var i = 0; i < tabs.Count; i++) Mark(tabs[i], isChosen: i == value);
        }
    }

    void Mark(Button tab, bool isChosen)
    {
        tab.Skin = isChosen ? chosen : resting;
        if (!SpreadsChosen) return;
        tab.At(Anchor.Centre).Wide(RestingWidth).FillHeight();
        if (isChosen) tab.FillWidth();
    }

    void AddTab(string caption)
    {
        var index = tabs.Count;
        var tab = new Button(this, resting).Fill().OnClick(() => Picked.Raise(Index = index));
        var label = new Label(tab, caption, Theme.Strong) { Wraps = false }.Fill(new Insets(8, 14, 8, 6));
        tab.Add(new ButtonInteraction { TargetRectTransform = label });
        tabs.Add(tab);
    }
}
