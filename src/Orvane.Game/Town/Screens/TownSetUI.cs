using Orvane.Game.Common;

namespace Orvane.Game.Town;

/// <summary>The town's settings, and the ways out of the game.</summary>
public sealed class TownSetUI : TownPanel
{
    const float GameSoundLevel = 0;

    readonly Label 季节日期Text;
    readonly Toggle 背景音乐Toggle;
    readonly Toggle 游戏音效Toggle;
    readonly Slider CameraSlider;

    public TownSetUI(Node parent) : base(parent, "设置")
    {
        Frame.Wide(900).AsColumn(gap: 14);
        季节日期Text = Frame.AddSlot().Padded(12, 24).AddText("", Theme.Strong).FillWidth();
        背景音乐Toggle = AddSetting("icon/music", "背景音乐").AddSwitch();
        游戏音效Toggle = AddSetting("icon/sound", "游戏音效").AddSwitch();
        CameraSlider = AddSetting("icon/map", "视野远近").AddSlider().Wide(400);
        (CameraSlider.Min, CameraSlider.Max) = (TownCamera.MinZoom, TownCamera.MaxZoom);

        var buttons = new Widget(Frame).Padded(new Insets(0, 16, 0, 0)).AsGrid(376, 104, gap: 20, columns: 2);
        buttons.AddButton("截图", ButtonLook.Plain, "icon/camera").OnClick(Screenshot);
        buttons.AddButton("排行榜", ButtonLook.Plain, "icon/leaderboard").OnClick(OpenLeaderboard);
        buttons.AddButton("退出登录", ButtonLook.Plain, "icon/logout").OnClick(Logout);
        buttons.AddButton("重新开始", ButtonLook.Danger, "icon/restart").OnClick(Restart);
    }

    public static TownSetUI instance => Live.Get<TownSetUI>();

    static TownGameManager Town => TownGameManager.instance;

    Mixer _AudioMixer => Runtime.System<Mixer>();

    public void 背景音乐(bool on) => SetLevel(MixerChannel.Music, on ? TownGameManager.MusicLevel : Mixer.Muted);

    public void 游戏音效(bool on) => SetLevel(MixerChannel.GameSound, on ? GameSoundLevel : Mixer.Muted);

    public void Restart() => Ask("是否重新开始游戏，并且删除当前存档！", Town.RestartGame);

    public void Logout() => Ask("是否退出登录！", Town.Logout);

    protected override void OnCreate()
    {
        Live.Register(this);
        ListenWhileEnabled(GameEvents.Current.OnDayEvent, OnDay);
        背景音乐Toggle.OnClick(PlayClick).Changed.Listen(背景音乐);
        游戏音效Toggle.OnClick(PlayClick).Changed.Listen(游戏音效);
        CameraSlider.Changed.Listen(zoom => TownCamera.instance.Zoom = zoom);
    }

    protected override void OnOpening()
    {
        背景音乐Toggle.IsOn = _AudioMixer[MixerChannel.Music] != Mixer.Muted;
        游戏音效Toggle.IsOn = _AudioMixer[MixerChannel.GameSound] != Mixer.Muted;
        CameraSlider.Value = TownCamera.instance.Zoom;
        OnDay();
    }

    static void Ask(string question, Action onYes)
    {
        PlayClick();
        ConfirmUI.Instance.Ask(question, onYes);
    }

    Image AddSetting(string icon, string name)
    {
        var row = Frame.AddCard().AsRow(gap: 16);
        row.AddIcon(icon);
        row.AddText(name, Theme.Strong, Anchor.Left).FillWidth();
        return row;
    }

    void OnDay() => 季节日期Text.Text = $"第{Town.Year}年，【{Town.Season}】第{Town.Day.X}天（共{Town.Day.Y}天）";

    void SetLevel(MixerChannel channel, float level)
    {
        _AudioMixer[channel] = level;
        Town.Save();
    }

    void Screenshot()
    {
        CloseUI();
        Town.Screenshot();
    }

    void OpenLeaderboard()
    {
        CloseUI();
        Town.OpenLeaderboardPanel();
    }
}
