/*
 * Shows what the next grade brings, sells it, and lists the other places to go. OpenUI hands Fill
 * to OpenFromHud, and Fill writes the old and new figures, the button's caption and the rows.
 * CanRise decides both what Fill shows and whether UpGrade may sell. A mini farm cannot be
 * upgraded here, and gets a return button in place of the town's row. GameUI must exist before
 * Build, which adds the side button to it.
 */
using Orvane.Game.Common;

namespace Orvane.Game.Farm;

/// <summary>Sells the main farm's next grade, and leads to the other farms and the town.</summary>
public sealed class UpGradeUI : PopPanel
{
    const int RiversidePrice = 100000;

    readonly Label LandOldText;
    readonly Label LandNewText;
    readonly Label StarOldText;
    readonly Label StarNewText;
    readonly KitButton UpGradeButton;
    readonly KitButton ReturnMainRanchButton;
    readonly RowPool<FarmUIItem> 农场ROOT;

    UpGradeUI(Node parent) : base(parent, "农场升级")
    {
        var gains = Body.AsColumn(gap: 16).AddCard().FillWidth().AsColumn(gap: 8);
        (LandOldText, LandNewText) = AddGain(gains, "icon/map", "农场面积");
        (StarOldText, StarNewText) = AddGain(gains, "icon/star", "热卖所需");
        UpGradeButton = Body.AddButton("升级", ButtonLook.Gold, "icon/upgrade").Sized(440, 112).OnClick(UpGrade);
        UpGradeButton.Name = nameof(UpGradeButton);
        Body.AddDivider();
        农场ROOT = new RowPool<FarmUIItem>(Body.Column(gap: 12), list => new FarmUIItem(list));
        ReturnMainRanchButton = Body.AddButton("返回小镇", icon: "icon/home").Sized(440, 104).OnClick(() => Goto(0));
    }

    public static UpGradeUI Instance => Live.Get<UpGradeUI>();

    IEnumerable<FarmPlan> 所有农场 => Runtime.Data.All<FarmPlan>();

    static UpGradeInfo UpInfo => UpGradeInfoData.instance.GetUpInfo();
    /// <summary>
    /// False on a mini farm, and also once UpInfo's grade is no higher than the farm's own, which
    /// Fill shows as fully upgraded.
    /// </summary>
    static bool CanRise => !Farm.IsMini && Farm.Grade < UpInfo.Grade;

    public static UpGradeUI Build(Node parent)
    {
        var screen = parent.Add(new UpGradeUI(parent));
        GameUI.Instance.AddSideButton("icon/grade", "农场", screen.OpenUI);
        return screen;
    }

    public void OpenUI() => OpenFromHud(Fill);

    /// <summary>
    /// Red only when there is an upgrade to buy and too little gold for it; a fully upgraded or
    /// mini farm keeps the plain colour.
    /// </summary>
    public void RefreshInfo(int Gold) => UpGradeButton.Caption.Tint = CanRise && Gold < UpInfo.Gold ? Theme.Bad : Theme.Ink;

    public void UpGrade()
    {
        // Read once, before AddGrade changes the grade, so that the price paid and the map size
        // set belong to the same entry.
        var next = UpInfo;
        if (!CanRise) Play("Click");
        else if (Farm.Gold < next.Gold) Play("NoSellGold");
        else
        {
            Farm.RemoveGold(next.Gold, audio: false, "an upgrade");
            Farm.AddGrade(1);
            Farm._MapManager.SetMapSize(next.UnlockMapSize.X, next.UnlockMapSize.Y);
            Play("UpGrade");
            CloseUI();
        }
    }

    /// <param name="Index">1 for the riverside farm; anything else is the town.</param>
    public void Goto(int Index)
    {
        Play("Click");
        if (Index == 1) FarmTravel.Visit(FarmPlan.At(GameScenes.RiversideFarm), RiversidePrice);
        else Farm.TravelTo(GameScenes.Town);
    }

    protected override void OnCreate()
    {
        Live.Register(this);
        ListenWhileEnabled<int>(GameEvents.Current.OnGoldEvent, RefreshInfo);
    }

    static (Label Old, Label New) AddGain(Widget card, string icon, string name)
    {
        var row = card.Row(gap: 12).FillWidth();
        row.AddIcon(icon);
        row.AddText(name, alignment: Anchor.Left).FillWidth();
        var before = row.AddText("", Theme.Strong).Wide(150);
        row.AddIcon("icon/forward", side: 52);
        return (before, row.AddText("", Theme.Strong with { Color = Theme.Good }).Wide(150));
    }

    static string Measure(Int2 size) => $"{size.X}x{size.Y}";

    void Fill()
    {
        // The land figure comes from the map as it stands, not from the grade's table entry.
        var present = UpGradeInfoData.instance.GetInfo() with { UnlockMapSize = Farm._MapManager.MapSize };
        // With no upgrade to offer, both sides of each gain show the same figures.
        var next = CanRise ? UpInfo : present;
        (LandOldText.Text, LandNewText.Text) = (Measure(present.UnlockMapSize), Measure(next.UnlockMapSize));
        (StarOldText.Text, StarNewText.Text) = ($"{present.UnlockStar}", $"{next.UnlockStar}");

        UpGradeButton.Text = Farm.IsMini ? "不可升级" : CanRise ? $"{next.Gold}<sprite name=\"Gold\">" : "满  级";
        // A fully upgraded main farm keeps a live button, but UpGrade then only plays a click.
        UpGradeButton.IsInteractable = !Farm.IsMini;
        // Colours the caption for the gold held now, as the gold event only reports later changes.
        RefreshInfo(Farm.Gold);

        var others = 所有农场.Where(plan => plan != Farm.Plan).ToList();
        农场ROOT.Show(others, (row, plan) => row.Show(plan));
        // The town takes the row after the last farm: with two other farms in rows 0 and 1, it is
        // row 2.
        if (!Farm.IsMini) 农场ROOT.Show(others.Count).ShowTown();
        ReturnMainRanchButton.IsActive = Farm.IsMini;
    }
}
