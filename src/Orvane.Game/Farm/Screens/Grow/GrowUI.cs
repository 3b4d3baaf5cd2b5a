/*
 * Shows what a facility is raising and how far along it is, and lists what it could raise instead.
 * OpenUI takes the facility, fills the header and the rows, and starts a loop that refreshes the
 * progress. A chosen row comes back through GrowHideUI, which pays, starts the facility and hides
 * the panel. The facility is held only while the panel is open, and the rows read the current
 * entry and the verb through it.
 */
using Orvane.Game.Common;

namespace Orvane.Game.Farm;

/// <summary>The panel in which the player chooses what a field, an orchard, the pots, a pen or a pond is to raise.</summary>
public sealed class GrowUI : StretchPanel
{
    const float ProgressSeconds = 0.5f;

    readonly Image GrowIconImage;
    readonly Label GrowNameText;
    readonly ProgressBar GrowSlider;
    readonly ScrollView _ScrollRect;
    readonly RowPool<GrowItem> rows;
    readonly DescriptionPopUp DescriptionUI;
    IGrower? facility;

    GrowUI(Node parent) : base(parent, "")
    {
        var header = Body.AddSlot().Padded(28, 20).AsRow(gap: 24);
        GrowIconImage = header.AddIcon(side: 96);
        var state = header.Column(gap: 8).FillWidth();
        GrowNameText = state.AddText("", Theme.Heading, Anchor.Left);
        GrowSlider = new ProgressBar(state).Tall(36);
        _ScrollRect = Body.AddScrollList();
        rows = new RowPool<GrowItem>(_ScrollRect.Content, list => new GrowItem(list, this));
        DescriptionUI = Own(new DescriptionPopUp(Screen));
    }

    public static GrowUI instance => Live.Get<GrowUI>();

    /// <summary>
    /// None while no facility is held, in which case Verb falls back to planting.
    /// </summary>
    public GrowClass _GrowClass => facility?.GrowClass ?? GrowClass.None;

    /// <summary>What the facility raises now.</summary>
    public PlaceItemData? Raised => facility?.Raised;

    /// <summary>What the facility does with its choice: plant it, or keep it.</summary>
    public string Verb => _GrowClass is GrowClass.PoultryFarm or GrowClass.FishPond ? "养殖" : "种植";

    Sprite DisabledIcon => Sprites.Get(_GrowClass switch
    {
        GrowClass.PoultryFarm => "icon/animal",
        GrowClass.FishPond => "icon/fish",
        _ => "icon/seedling",
    });

    public static GrowUI Build(Node parent) => parent.Add(new GrowUI(parent));

    public void OpenUI(IGrower grower) => Open(() =>
    {
        // Must come first: Verb, Raised and the rows loaded by Select depend on it.
        facility = grower;
        Frame.TitleText.Text = Verb;
        Select(grower);
        GrowIconImage.Sprite = Raised?.GetNeedIcon() ?? DisabledIcon;
        GrowNameText.Text = Raised?.title ?? $"未{Verb}";
        // Stays hidden if nothing is being raised, as the loop that would show it is then not
        // started.
        GrowSlider.IsActive = false;
        if (Raised is { } raised) Run(RefreshProgress(grower, raised.title));
    });

    /// <summary>Takes the price, starts the facility on the entry and gets out of the way.</summary>
    public void GrowHideUI(PlaceItemData entry)
    {
        // The gold goes within this test, after the null check, so a panel without a facility
        // charges nothing. The balance is tested again here because the player may have spent time
        // on the confirmation.
        if (facility is null || !Farm.TryRemoveGold(entry.Gold, "sowing")) return;
        facility.Raise(entry);
        facility.CancelTouch(false);
        Farm.TouchInteraction.SetTouchPlaceItem(null);
        HideAtOnce();
    }

    public bool IsGrowItem() => Raised is not null;

    public string GetGrowItemName() => Raised?.title ?? "";

    public void OpenDescriptionUI(PlaceItemData info) =>
        DescriptionUI.Show(info.title, info.GetShopIcon(), $"{info.description}\n{info.GetDescription()}".TrimStart());

    protected override void OnCreate() => Live.Register(this);

    protected override void OnClosed() => facility = null;

    void Select(IGrower grower)
    {
        // False sorts before true, so the current entry leads, and the stable sort keeps the
        // others in the facility's order: A, B, C with B raised is listed as B, A, C.
        rows.Show(grower.Offer.OrderBy(entry => entry != Raised), (row, entry) => row.LoadInfo(entry));
        _ScrollRect.ScrollToStart();
    }

    /// <summary>
    /// Takes the facility and title as arguments, so it does not depend on the field that OnClosed
    /// clears.
    /// </summary>
    IEnumerable<Wait> RefreshProgress(IGrower grower, string title)
    {
        while (true)
        {
            // Seconds left of 0, 0, 30 and 60 make 2 ready of 4, shown as (2/4).
            var (ready, units) = (grower.ProgressList.Count(left => left == 0), grower.ProgressList.Count);
            GrowSlider.IsActive = ready < units;
            // The facility gives the share still to go, so 0.25 left fills the bar to 0.75. Once
            // all units are ready, or there are none, the bar is hidden and the share is not asked
            // for.
            GrowSlider.Value = ready < units ? 1 - grower.GetGrowProgress() : 1;
            GrowNameText.Text = $"{title}({ready}/{units})";
            yield return Wait.Seconds(ProgressSeconds);
        }
    }
}
