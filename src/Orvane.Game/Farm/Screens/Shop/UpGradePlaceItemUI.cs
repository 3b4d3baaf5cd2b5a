/*
 * Shows a facility beside its next level and, for gold, replaces it on the map. OpenUI stores the
 * facility, clears both events and opens the panel with Fill, which writes the two cards and the
 * price. The panel then ends in UpGrade or CloseUI, and each raises its own event through Close.
 * Callers must add their listeners after OpenUI, as earlier ones are dropped.
 */
using Orvane.Game.Common;

namespace Orvane.Game.Farm;

/// <summary>Swaps the facility in the placement frame for its next level, for the difference between their prices.</summary>
public sealed class UpGradePlaceItemUI : PopPanel
{
    readonly Label UpGradeForthText;
    readonly Image UpGradeForthIcon;
    readonly Label UpGradeBackText;
    readonly Image UpGradeBackIcon;
    readonly Label gains;
    readonly PriceLabel UpGradeButtonText;
    PlaceItem _placeItem = null!;

    UpGradePlaceItemUI(Node parent) : base(parent, "设施升级", width: 960)
    {
        var levels = Body.AsColumn(gap: 24).Row(gap: 8);
        (UpGradeForthIcon, UpGradeForthText) = AddLevel(levels);
        levels.AddIcon("icon/forward", side: 72);
        (UpGradeBackIcon, UpGradeBackText) = AddLevel(levels);
        UpGradeBackText.Tint = Theme.Good;
        gains = Body.AddText();
        var button = Body.AddButton("升级", ButtonLook.Gold, "icon/upgrade").Sized(440, 116).AsRow(gap: 16).OnClick(UpGrade);
        UpGradeButtonText = new PriceLabel(button);
    }

    public static UpGradePlaceItemUI Instance => Live.Get<UpGradePlaceItemUI>();

    /// <summary>
    /// Read back from the label, so the sum charged is the one Fill showed: from 800 to 1200 gold
    /// it is 400, and from 1500 to 1200 it is 0.
    /// </summary>
    public int UpGradeGold => UpGradeButtonText.Price;

    /// <summary>The panel has closed after an upgrade. Each opening forgets the listeners of both events.</summary>
    public Signal UpGradeEvent { get; } = new();

    /// <summary>The panel has closed without one.</summary>
    public Signal CloseEvent { get; } = new();

    /// <summary>
    /// OpenUI must be given a facility that has an UpGradeItem, as Fill reads the title, icon and
    /// price from it.
    /// </summary>
    ShopItems NextLevel => _placeItem._ShopItem.UpGradeItem!;

    public static UpGradePlaceItemUI Build(Node parent) => parent.Add(new UpGradePlaceItemUI(parent));

    public void OpenUI(PlaceItem item)
    {
        _placeItem = item;
        UpGradeEvent.Clear();
        CloseEvent.Clear();
        Open(Fill);
    }

    /// <summary>
    /// Recolours the price as gold changes while the panel is enabled; the price itself stays as
    /// Fill set it.
    /// </summary>
    public void RefreshInfo(int Gold) => UpGradeButtonText.Recolour(Gold);

    public void UpGrade()
    {
        // Too little gold leaves the panel open and raises neither event.
        if (Farm.Gold < UpGradeGold)
        {
            Play("NoSellGold");
            return;
        }
        Farm.RemoveGold(UpGradeGold, audio: false, "upgrading a facility");
        MapManager.instance.Replace(_placeItem, NextLevel, PlaceHUD.instance.GetUpGradePosition());
        Play("UpGrade");
        // Goes to Close and not to CloseUI, which would raise CloseEvent instead.
        Close(then: UpGradeEvent.Raise);
    }

    public override void CloseUI()
    {
        Play("Click");
        Close(then: CloseEvent.Raise);
    }

    protected override void OnCreate()
    {
        Live.Register(this);
        ListenWhileEnabled<int>(GameEvents.Current.OnGoldEvent, RefreshInfo);
    }

    static (Image Icon, Label Text) AddLevel(Widget row)
    {
        var card = row.AddCard().FillWidth().AsColumn(gap: 12);
        return (card.AddSlot().AddIcon(side: 260), card.AddText("", Theme.Strong with { Size = 32 }).Tall(84));
    }

    void Fill()
    {
        var present = _placeItem._ShopItem;
        (UpGradeForthText.Text, UpGradeForthIcon.Sprite) = ($"升级前：{present.title}", present.icon);
        (UpGradeBackText.Text, UpGradeBackIcon.Sprite) = ($"升级后：{NextLevel.title}", NextLevel.icon);
        gains.Text = NextLevel.description;
        // A costly look can be worth more than the next level; upgrading it must not pay out.
        UpGradeButtonText.Show(Math.Max(0, NextLevel.Gold - present.Gold), Farm.Gold);
    }
}
