namespace Orvane.Game.Common;

/// <summary>Both worlds' settings screens: the date, the sound switches, further settings, and two rows of actions.</summary>
public sealed class SettingsForm : Widget
{
    const float GameSoundLevel = 0;

    readonly float musicLevel;
    readonly Image seasonIcon;
    readonly Label 季节日期Text;
    readonly Widget settings;
    readonly Widget actions;
    readonly Widget exits;
    readonly Toggle 背景音乐Toggle;
    readonly Toggle 游戏音效Toggle;

    /// <param name="musicLevel">In decibels, while the music is switched on.</param>
    public SettingsForm(Widget parent, float musicLevel) : base(parent, nameof(SettingsForm))
    {
        this.musicLevel = musicLevel;
        var date = this.AsColumn(gap: 16).AddSlot().Padded(24, 16).AsRow(gap: 20);
        seasonIcon = date.AddIcon(side: 132);
        季节日期Text = date.AddText("", Theme.Strong).FillWidth();
        settings = this.Column(gap: 14);
        this.AddDivider();
        actions = this.Row(gap: 16);
        exits = this.Row(gap: 16);

        // Only the player's own taps count: showing the state of a switch must not write it back.
        背景音乐Toggle = AddSetting("icon/music", "背景音乐").AddSwitch();
        背景音乐Toggle.OnClick(() => 背景音乐(背景音乐Toggle.IsOn));
        游戏音效Toggle = AddSetting("icon/sound", "游戏音效").AddSwitch();
        游戏音效Toggle.OnClick(() => 游戏音效(游戏音效Toggle.IsOn));
        GameEvents.Current.OnDayEvent.RegisterListener(OnDay);
    }

    Mixer _AudioMixer => Runtime.System<Mixer>();

    /// <summary>A row with the setting's name, to which its control is then added.</summary>
    public Image AddSetting(string icon, string name)
    {
        var row = settings.AddCard().Tall(140).Padded(28, 16).AsRow(gap: 16);
        row.AddIcon(icon, side: 76);
        row.AddText(name, Theme.Strong, Anchor.Left).FillWidth();
        return row;
    }

    public KitButton AddAction(string caption, string icon, Action action) =>
        AddButton(actions, caption, icon, ButtonLook.Plain).OnClick(action);

    /// <summary>An action that is carried out only if the player says yes to the question.</summary>
    public KitButton AddAction(string caption, string icon, string question, Action onYes) =>
        AddAction(caption, icon, () => Ask(question, onYes));

    /// <summary>The two ways out of the game, which come last.</summary>
    public void AddExits(Action logout, Action restart)
    {
        AddButton(exits, "退出登录", "icon/logout", ButtonLook.Plain).OnClick(() => Ask("是否退出登录！", logout));
        AddButton(exits, "重新开始", "icon/warning", ButtonLook.Danger).OnClick(() => Ask("是否重新开始游戏，并且删除当前存档！", restart));
    }

    /// <summary>Brings the switches and the date up to date.</summary>
    public void Select()
    {
        背景音乐Toggle.IsOn = _AudioMixer[MixerChannel.Music] != Mixer.Muted;
        游戏音效Toggle.IsOn = _AudioMixer[MixerChannel.GameSound] != Mixer.Muted;
        OnDay();
    }

    static KitButton AddButton(Widget row, string caption, string icon, ButtonLook look) =>
        row.AddButton(caption, look, icon).Tall(116).FillWidth();

    static void Ask(string question, Action onYes)
    {
        GameSoundAudioSource.instance.PlayOneShot("Click");
        ConfirmUI.Instance.Ask(question, onYes);
    }

    void OnDay()
    {
        var world = WorldManager.Current;
        季节日期Text.Text = $"第{world.Year}年，【{world.Season}】第{world.Day.X}天（共{world.Day.Y}天）";
        seasonIcon.Sprite = SeasonArt.Get<Sprite>("icon/*_day")[world.Season];
    }

    void 背景音乐(bool ison) => SetLevel(MixerChannel.Music, ison ? musicLevel : Mixer.Muted);

    void 游戏音效(bool ison) => SetLevel(MixerChannel.GameSound, ison ? GameSoundLevel : Mixer.Muted);

    void SetLevel(MixerChannel channel, float level)
    {
        _AudioMixer[channel] = level;
        GameSoundAudioSource.instance.PlayOneShot("Click");
        WorldManager.Current.SaveFile();
    }
}
