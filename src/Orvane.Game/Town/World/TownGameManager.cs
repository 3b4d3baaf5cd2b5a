using Orvane.Game.Common;
using Orvane.Game.Services;

namespace Orvane.Game.Town;

/// <summary>Runs the town: its start-up, the player's stamina, saving and loading, and the ways out of it.</summary>
public sealed partial class TownGameManager() : WorldManager(StepSeconds, StepsPerHour)
{
    public const int FullHP = 100;

    /// <summary>At this much stamina or less the player is warned, and walks slowly.</summary>
    public const int TiredHP = 20;

    public const float MusicLevel = -20;

    const float StepSeconds = 10;
    const int StepsPerHour = 6;
    const int ExhaustedHP = 10;
    const float AutoSaveSeconds = 60;

    // Pauses behind the curtain, in which what has just been built or loaded starts up and takes its place.
    const float SettleSeconds = 0.1f;
    const float LoadingPauseSeconds = 0.25f;

    readonly SoundLevels soundLevels = new(SaveFiles.PlayerSettings, MusicLevel);

    public static TownGameManager instance => Live.Get<TownGameManager>();

    /// <summary>Saved, loaded and ticked in this order, which is also that of their path graphs.</summary>
    public required IReadOnlyList<TownMapManager> _TownMapManagers { get; init; }

    public required Node Player { get; init; }

    public TownNpcInfoManager _TownNpcInfoManager { get; } = new();

    /// <summary>The player's stamina.</summary>
    public int HP { get; private set; } = FullHP;

    static InventoryManager _InventoryManager => InventoryManager._Instantiate;
    TownRules Rules => Runtime.Data.Sheet<TownRules>();

    public TownMapManager? MapAt(Vector2 position)
    {
        for (var i = 0; i < _TownMapManagers.Count; i++)
        {
            if (_TownMapManagers[i].Bounds.Contains(position)) return _TownMapManagers[i];
        }
        return null;
    }

    /// <summary>Gives or takes stamina. The player faints when the last of it goes.</summary>
    public void AddHP(int amount)
    {
        SetHP((int)Math.Clamp((long)HP + amount, 0, FullHP));
        if (HP <= ExhaustedHP)
        {
            HintUI.ShowInfo("太累了！感觉要晕倒了！", Sprites.Get("icon/warning"));
            GameSoundAudioSource.instance.PlayOneShot("ThiefWarning");
        }
        else if (HP <= TiredHP)
        {
            HintUI.ShowInfo("体力不足！吃点东西或者睡觉吧！", Sprites.Get("icon/stamina"));
        }
        if (amount > 0) GameSoundAudioSource.instance.PlayOneShot("Star");
        if (HP == 0) Shoot();
    }

    public void Save() => SaveFile();

    /// <summary>Takes the cart to the riverside farm, which is the player's from then on.</summary>
    public void RideToFarm() => LeaveFor(GameScenes.RiversideFarm, () =>
    {
        Save();
        SaveDeed(SaveKeys.OwnsRiversideFarm, "a free farm");
        SaveShared(SaveKeys.LastMap, GameScenes.RiversideFarm);
    });

    public void OpenLeaderboardPanel() =>
        Runtime.Service<IStore>().OpenLeaderboard(Runtime.Service<Settings>().HarvestLeaderboardId, "public");

    public void Screenshot() => Run(TakingScreenshot());

    /// <summary>For developers: scans the path graphs afresh, with the progress on the loading curtain.</summary>
    public void ScanAsync() => Run(ScanPathGraphs());

    protected override void OnCreate()
    {
        base.OnCreate();
        Live.Register(this);
        soundLevels.Load();
        weathers.AddRange(Rules.FirstWeathers);
    }

    protected override void OnStart() => Run(GameStart());

    // The town saves where the player stands with every save.
    protected override bool HasOwnSave => SaveManager.Load<Vector2>(SaveKeys.Position, SaveFiles.PlayerInfo, out _);

    protected override void OnClockStep() => Events.OnSecondEvent.Raise(Second);

    protected override void SaveWorld()
    {
        SaveShared(SaveKeys.HP, HP);
        SaveShared(SaveKeys.Weathers, weathers);
        _TownNpcInfoManager.Save();
        _InventoryManager.Save();
        SavedDrop.SaveAll();
        RuntimeLibrary.Current.Save(SaveFiles.RuntimeData);
        SaveManager.Save(SaveKeys.CameraSlider, TownCamera.instance.Zoom, SaveFiles.PlayerSettings);
        SaveManager.Save(SaveKeys.Position, Player.Position, SaveFiles.PlayerInfo);
        soundLevels.Save();
        AdPlayerData.instance.SaveInfo();
        foreach (var map in _TownMapManagers) map.Save();
    }

    protected override void LoadWorld()
    {
        SaveManager.Interpret(SaveFiles.GameInfo, () =>
        {
            HP = LoadShared(SaveKeys.HP, HP, 0, FullHP);
            LoadWeathers();
        });
        PlacePlayerAtSaved(SaveKeys.Position);
        SaveManager.Interpret(SaveFiles.Inventory, _InventoryManager.Load);
        SaveManager.Interpret(SaveFiles.Inventory, SavedDrop.LoadAll);
        SaveManager.Interpret(SaveFiles.RuntimeData, () => RuntimeLibrary.Current.Load(SaveFiles.RuntimeData));
        TownCamera.instance.Zoom = SaveManager.LoadOr(SaveKeys.CameraSlider, SaveFiles.PlayerSettings, TownCamera.DefaultZoom);
        SaveManager.Interpret(SaveFiles.GameInfo, AdPlayerData.instance.LoadInfo);
        SaveManager.Interpret(SaveFiles.GameInfo, _TownNpcInfoManager.Load);
        foreach (var map in _TownMapManagers) SaveManager.Interpret(map.FileName, map.Load);
    }

    protected override void LeaveFor(int buildIndex, Action behindCurtain)
    {
        HoldGamePlay(this);
        base.LeaveFor(buildIndex, behindCurtain);
    }

    IEnumerable<Wait> GameStart()
    {
        yield return Wait.Seconds(SettleSeconds);
        LoginManager.Find()?.SwitchAccount.Listen(ExitGame, this);
        // Asked of the key, not of the folder: a farm may have saved before the town was ever seen.
        if (!SaveManager.Load<Vector2>(SaveKeys.SleepPosition, SaveFiles.PlayerInfo, out _)) RememberSleepPosition();
        LoadFile();
        DrawAnimatedAhead();
        GlobalLightManager.Instance.SetGlobalLight(Hour);
        yield return Wait.Seconds(LoadingPauseSeconds);
        RehearseSaving();
        yield return Wait.Through(ScanPathGraphs());
        AnnounceDate();
        Events.OnHPEvent.Raise(HP);
        Events.OnGoldEvent.Raise(Gold);
        Events.OnSecondEvent.Raise(Second);
        ShowSky();
        FinishDrawingAhead();
        yield return Wait.Through(OpenCurtain());
        Log.Info("游戏开始");
        BeginGamePlay();
        AutoSave();
    }

    // A game killed in the town would otherwise be paid for the time played since the last save as if it had been closed, and
    // the town saves only once a minute; the record alone is kept as often as a farm saves.
    void AutoSave()
    {
        Every(AutoSaveSeconds, Save);
        Every(OfflineClock.KeepUpSeconds, OfflineClock.Current.KeepUp);
    }

    IEnumerable<Wait> ScanPathGraphs()
    {
        foreach (var progress in Runtime.Navigation.ScanStepwise())
        {
            _GameMainUI.Text.Text = $"加载中... （{progress:0%}）";
            yield return Wait.Frame;
        }
        yield return Wait.Seconds(LoadingPauseSeconds);
    }

    IEnumerable<Wait> TakingScreenshot()
    {
        InventoryUIManager.Instance.HideALLUI();
        // The picture is of the last frame drawn, so one must be drawn without the HUD.
        yield return Wait.Frame;
        yield return Wait.PhysicsStep;
        AndroidProcessData.ToastStringShow(Runtime.Device.SaveScreenshot() ? "截图已保存到相册!" : "截图保存失败！");
        yield return Wait.PhysicsStep;
        InventoryUIManager.Instance.ShowALLUI();
    }

    void SetHP(int value) => Events.OnHPEvent.Raise(HP = value);

    /// <summary>A saved place that lies on no map, or in a wall, is ignored.</summary>
    void PlacePlayerAtSaved(string key)
    {
        if (!SaveManager.Load<Vector2>(key, SaveFiles.PlayerInfo, out var place)) return;
        if (MapAt(place)?.IsWallAt(place) == false) Player.Position = place;
    }
}
