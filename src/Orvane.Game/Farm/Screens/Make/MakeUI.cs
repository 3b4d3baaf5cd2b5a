/*
 * Fills a facility's slots from what it offers, for gold. OpenUI stores the facility and draws it;
 * a tapped row then calls back into Withdraw, or into OpenMakeSelectUI, which remembers the row
 * and lets the player pick a slot. MakeSelect receives the index of that slot, asks first if it is
 * taken, pays, and hands the entry to the facility. The panel keeps no copy of the slots, so both
 * placing and withdrawing end in Refresh, which reads them again. OpenUI has to come first,
 * because Facility is null until then.
 */
using Orvane.Game.Common;

namespace Orvane.Game.Farm;

/// <summary>The panel in which the player writes a food shop's menu or hires a dormitory's staff: first an entry, then a slot for it.</summary>
public sealed class MakeUI : StretchPanel
{
    const float ProgressSeconds = 0.5f;

    readonly RowPool<MakeSlot> MakeIconImages;
    readonly ProgressBar MakeSlider;
    readonly ScrollView _ScrollRect;
    readonly RowPool<MakeUIItem> rows;
    readonly PopUp MakeSelectUI;
    readonly Label question;
    readonly RowPool<MakeSlot> MakeSelectUIButtonList;
    /// <summary>
    /// Set by OpenMakeSelectUI before the pop-up opens; MakeSelect relies on it being there.
    /// </summary>
    MakeUIItem? picked;

    MakeUI(Node parent) : base(parent, "")
    {
        var header = Body.AddSlot().Padded(24, 16).AsColumn(gap: 12);
        MakeIconImages = new RowPool<MakeSlot>(header.Row(gap: 12), row => new MakeSlot(row));
        MakeSlider = new ProgressBar(header).Tall(36);
        _ScrollRect = Body.AddScrollList();
        rows = new RowPool<MakeUIItem>(_ScrollRect.Content, list => new MakeUIItem(list, this));

        MakeSelectUI = Own(new PopUp(Screen, "选择位置"));
        question = MakeSelectUI.Frame.Wide(860).AddText();
        MakeSelectUIButtonList = new RowPool<MakeSlot>(MakeSelectUI.Frame.Row(gap: 12), row => new MakeSlot(row) { Chosen = MakeSelect });
    }

    public static MakeUI instance => Live.Get<MakeUI>();

    /// <summary>The facility that the panel was last opened for.</summary>
    public ISlotKeeper Facility { get; private set; } = null!;

    public MakeEnum _MakeEnum => Facility.MakeEnum;

    public bool IsDormitory => _MakeEnum == MakeEnum.StaffDorm;

    public static MakeUI Build(Node parent) => parent.Add(new MakeUI(parent));

    public void OpenUI(ISlotKeeper facility) => Open(() =>
    {
        Facility = facility;
        Frame.TitleText.Text = IsDormitory ? "雇佣员工" : "菜单";
        Refresh();
        // Started inside the fill, because Open first stops the panel's running routines and would
        // end a loop started before it.
        Run(RefreshProgress());
    });

    /// <summary>Shows what a facility has changed by itself, if the panel is open for it.</summary>
    public void RefreshFor(ISlotKeeper facility)
    {
        if (IsOpen && facility == Facility) Refresh();
    }

    public void OpenMakeSelectUI(MakeUIItem row)
    {
        picked = row;
        question.Text = $"把“{row.Entry.title}”安排在哪个位置？";
        MakeSelectUI.Open();
    }

    public void MakeSelect(int Index)
    {
        // Copied now because rows are pooled: a Refresh while the question is open can load
        // another entry into the picked row.
        var (entry, price) = (picked!.Entry, picked.Price);
        if (Facility.Slots[Index] is { } held) ConfirmUI.Instance.Ask($"是否将“{held.title}”替换为“{entry.title}”", Fill);
        else Fill();

        void Fill()
        {
            // Gold is taken only once a replacement has been agreed to, and a failed payment
            // leaves the slot as it was.
            if (Farm.TryRemoveGold(price, "a recipe")) MakeHideUI(Index, entry);
        }
    }

    /// <summary>Asks before taking a dish off the menu or letting someone go.</summary>
    public void Withdraw(DataObject entry)
    {
        ConfirmUI.Instance.Ask(IsDormitory ? $"是否解雇“{entry.title}”！" : $"是否将“{entry.title}”商品下架！", () =>
        {
            Facility.SetMakeNull(entry);
            Refresh();
        });
    }

    protected override void OnCreate() => Live.Register(this);

    void MakeHideUI(int index, DataObject entry)
    {
        Play("Click");
        Facility.SetMakePlant(index, entry);
        Refresh();
        Facility.CancelTouch(false);
        Farm.TouchInteraction.SetTouchPlaceItem(null);
    }

    void Refresh()
    {
        MakeSelectUI.IsActive = false;
        // False sorts before true, so entries that already hold a slot come first, and the stable
        // sort keeps the offer's order within both groups.
        rows.Show(Facility.Offer.OrderBy(entry => !Facility.Slots.Contains(entry)), (row, entry) => row.LoadInfo(entry));
        _ScrollRect.ScrollToStart();
        var vacant = Sprites.Get(IsDormitory ? "icon/staff" : "icon/dish");
        foreach (var slots in new[] { MakeIconImages, MakeSelectUIButtonList })
        {
            slots.Show(Facility.Slots.Index(), (slot, held) => slot.Show(held.Index, held.Item, vacant));
        }
    }

    IEnumerable<Wait> RefreshProgress()
    {
        while (true)
        {
            // With 0.25 left the bar stands at 0.75, and at zero it is hidden. The loop has no end
            // of its own and runs until the panel closes or opens again.
            var left = Facility.GetMakeProgress();
            (MakeSlider.IsActive, MakeSlider.Value) = (left > 0, 1 - left);
            yield return Wait.Seconds(ProgressSeconds);
        }
    }
}
