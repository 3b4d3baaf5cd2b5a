/*
 * Runs the farm's settings panel: picture quality, a sale of the whole farm, gift codes and the
 * ways out. Build adds the panel to the tree and hooks OpenUI to a side button. A tap on a quality
 * button goes to SetQuality, which applies, saves and marks the choice, and Quality holds it for
 * the marks drawn at the next opening.
 */
using Orvane.Game.Common;
using Orvane.Game.Services;

namespace Orvane.Game.Farm;

/// <summary>The farm's settings, which add the picture quality and the sale of the whole farm to those of both worlds.</summary>
public sealed class SetUI : StretchPanel
{
    const int SalePercent = 70;
    const float UnchosenAlpha = 0.5f;

    readonly SettingsForm form;
    readonly KitButton[] qualityButtons;

    SetUI(Node parent) : base(parent, "设置", closedHeight: 450, openHeight: 1150)
    {
        form = new SettingsForm(Body.AsColumn(pack: Anchor.Centre), GameManager.MusicLevel);
        var quality = form.AddSetting("icon/photo", "画面质量");
        qualityButtons = [AddQuality(quality, "低", 0), AddQuality(quality, "中", 1), AddQuality(quality, "高", 2)];
        form.AddAction("甩卖农场", "icon/sell", "是否以七折甩卖农场所有设施、店铺、装饰等。（清空农场）", SellFarm);
        Own(new GiftCodeBox(Screen, form));
        form.AddExits(Farm.Logout, Farm.RestartGame);
    }

    public static SetUI instance => Live.Get<SetUI>();

    /// <summary>The quality last applied. Until one is, the game is drawn at its best.</summary>
    public int Quality { get; private set; } = PictureQuality.High.Index;

    public static SetUI Build(Node parent)
    {
        var panel = parent.Add(new SetUI(parent));
        GameUI.Instance.AddSideButton("icon/settings", "设置", panel.OpenUI);
        return panel;
    }

    public void OpenUI() => OpenFromHud(() =>
    {
        form.Select();
        MarkQuality();
    });

    /// <summary>
    /// An index outside 0 to 2 is kept and saved as it stands, but PictureQuality.At turns it into
    /// half size at 60 frames: 7 on a 1080 by 1920 display gives 540 by 960, and the middle button
    /// is marked. Quality is set before MarkQuality, which reads it.
    /// </summary>
    public void SetQuality(int Index)
    {
        Quality = Index;
        PictureQuality.At(Index).ApplyTo(Runtime.Device, Farm.DPI);
        SaveManager.Save(SaveKeys.Quality, Index, SaveFiles.GameInfo);
        MarkQuality();
    }

    protected override void OnCreate() => Live.Register(this);

    static void SellFarm()
    {
        var map = MapManager.instance;
        // The farmhouse goes with the rest.
        map._Indoor.LeaveAtOnce();
        foreach (var facility in map.SaveObjectRoot.FindAll<PlaceItem>())
        {
            // Whole-number division rounds down for each facility by itself: a price of 99 pays
            // 6930 / 100 = 69.
            Farm.AddGold(facility._ShopItem.Gold * SalePercent / 100, "selling the farm");
            map.Remove(facility, "selling the farm");
        }
        Pedlar.instance.RefreshData();
        foreach (var visitor in map.NPCRoot.FindAll<TreeOwner>()) visitor.SendEvent(FarmBoard.LostTarget);
    }

    KitButton AddQuality(Widget row, string caption, int index) => row.AddButton(caption, ButtonLook.Gold).Sized(120, 96).OnClick(() =>
    {
        Play("Click");
        SetQuality(index);
    });

    void MarkQuality()
    {
        for (var i = 0; i < qualityButtons.Length; i++)
        {
            var isChosen = i == PictureQuality.At(Quality).Index;
            (qualityButtons[i].Alpha, qualityButtons[i].BlocksTaps) = (isChosen ? 1 : UnchosenAlpha, !isChosen);
        }
    }
}
