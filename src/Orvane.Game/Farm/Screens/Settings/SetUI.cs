using Orvane.Game.Common;

namespace Orvane.Game.Farm;

/// <summary>The farm's settings: the date, the sound, the picture quality, and the actions that cannot be taken back.</summary>
public sealed class SetUI : StretchPanel
{
    const int SalePercent = 70;
    const float UnchosenAlpha = 0.5f;

    readonly Image seasonIcon;
    readonly Label 季节日期Text;
    readonly Toggle 背景音乐Toggle;
    readonly Toggle 游戏音效Toggle;
    readonly KitButton[] qualityButtons;

    SetUI(Node parent) : base(parent, "设置", closedHeight: 450, openHeight: 1150)
    {
        var date = Body.AsColumn(gap: 16).AddSlot().Padded(24, 16).AsRow(gap: 20);
        seasonIcon = date.AddIcon(side: 132);
        季节日期Text = date.AddText("", Theme.Strong).FillWidth();

        背景音乐Toggle = AddSetting("icon/music", "背景音乐").AddSwitch();
        游戏音效Toggle = AddSetting("icon/sound", "游戏音效").AddSwitch();
        var quality = AddSetting("icon/photo", "画面质量");
        qualityButtons = [AddQuality(quality, "低", 0), AddQuality(quality, "中", 1), AddQuality(quality, "高", 2)];

        Body.AddDivider();
        var actions = new Widget(Body).FillHeight().AsGrid(384, 128, gap: 20);
        actions.AddButton("甩卖农场", ButtonLook.Plain, "icon/sell").OnClick(SellFarm);
        actions.AddButton("退出登录", ButtonLook.Plain, "icon/logout").OnClick(Logout);
        actions.AddButton("重新开始", ButtonLook.Danger, "icon/warning").OnClick(Restart);
    }

    public static SetUI instance => Live.Get<SetUI>();

    /// <summary>The quality last applied. Until one is, the game is drawn at its best.</summary>
    public int Quality { get; private set; } = PictureQuality.High.Index;

    Mixer _AudioMixer => Runtime.System<Mixer>();

    public static SetUI Build(Node parent)
    {
        var panel = parent.Add(new SetUI(parent));
        GameUI.Instance.AddSideButton("icon/settings", "设置", panel.OpenUI);
        return panel;
    }

    public void OpenUI() => OpenFromHud(Select);

    public void OnDay()
    {
        季节日期Text.Text = $"第{Farm.Year}年，【{Farm.Season}】第{Farm.Day.X}天（共{Farm.Day.Y}天）";
        seasonIcon.Sprite = SeasonArt.Get<Sprite>("icon/*_day")[Farm.Season];
    }

    public void 背景音乐(bool ison) => SetLevel(MixerChannel.Music, ison ? GameManager.MusicLevel : Mixer.Muted);

    public void 游戏音效(bool ison) => SetLevel(MixerChannel.GameSound, ison ? 0 : Mixer.Muted);

    public void SetQuality(int Index)
    {
        Quality = Index;
        PictureQuality.At(Index).ApplyTo(Runtime.Device, Farm.DPI);
        SaveManager.Save(SaveKeys.Quality, Index, SaveFiles.GameInfo);
        MarkQuality();
    }

    public void Restart() => Confirm("是否重新开始游戏，并且删除当前存档！", Farm.RestartGame);

    public void SellFarm() => Confirm("是否以七折甩卖农场所有设施、店铺、装饰等。（清空农场）", SellEverything);

    public void Logout() => Confirm("是否退出登录！", Farm.Logout);

    protected override void OnCreate()
    {
        Live.Register(this);
        ListenWhileEnabled(GameEvents.Current.OnDayEvent, OnDay);
        // Only the player's own taps count: showing the state of a switch must not write it back.
        背景音乐Toggle.OnClick(() => 背景音乐(背景音乐Toggle.IsOn));
        游戏音效Toggle.OnClick(() => 游戏音效(游戏音效Toggle.IsOn));
    }

    static void Confirm(string question, Action onYes)
    {
        Play("Click");
        ConfirmUI.Instance.Ask(question, onYes);
    }

    static void SellEverything()
    {
        var map = MapManager.instance;
        foreach (var facility in map.SaveObjectRoot.FindAll<PlaceItem>())
        {
            Farm.AddGold(facility._ShopItem.Gold * SalePercent / 100);
            map.Remove(facility);
        }
        foreach (var visitor in map.NPCRoot.FindAll<TreeOwner>()) visitor.SendEvent(FarmBoard.LostTarget);
    }

    Image AddSetting(string icon, string name)
    {
        var card = Body.AddCard().Tall(144).Padded(28, 16).AsRow(gap: 16);
        card.AddIcon(icon, side: 76);
        card.AddText(name, Theme.Strong, Anchor.Left).FillWidth();
        return card;
    }

    KitButton AddQuality(Widget row, string caption, int index) => row.AddButton(caption, ButtonLook.Gold).Sized(120, 96).OnClick(() =>
    {
        Play("Click");
        SetQuality(index);
    });

    void Select()
    {
        背景音乐Toggle.IsOn = _AudioMixer[MixerChannel.Music] != Mixer.Muted;
        游戏音效Toggle.IsOn = _AudioMixer[MixerChannel.GameSound] != Mixer.Muted;
        MarkQuality();
        OnDay();
    }

    void MarkQuality()
    {
        for (var i = 0; i < qualityButtons.Length; i++)
        {
            var isChosen = i == PictureQuality.At(Quality).Index;
            (qualityButtons[i].Alpha, qualityButtons[i].BlocksTaps) = (isChosen ? 1 : UnchosenAlpha, !isChosen);
        }
    }

    void SetLevel(MixerChannel channel, float level)
    {
        _AudioMixer[channel] = level;
        Play("Click");
        Farm.SaveFile();
    }
}
