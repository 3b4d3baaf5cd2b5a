using Orvane.Game.Common;
using Orvane.Game.Services;

namespace Orvane.Game.Farm;

/// <summary>The manager of a farm: starts it up, saves and leaves it, and keeps its gifts, its grade and its stars.</summary>
public sealed partial class GameManager(FarmPlan plan) : WorldManager(stepSeconds: 1, stepsPerHour: 10)
{
    /// <summary>In decibels, while the music is switched on.</summary>
    public const float MusicLevel = -10;

    const float SettleSeconds = 0.1f;
    const float AutosaveSeconds = 5;
    const float BlurSeconds = 0.5f;
    const float FaintestBlur = 0.01f;

    readonly SoundLevels soundLevels = new(SaveFiles.GameInfo, MusicLevel);

    public static GameManager instance => Live.Get<GameManager>();

    public FarmPlan Plan => plan;
    public string Name => plan.Name;
    public bool IsMini => plan.MapSize is not null;

    /// <summary>The scenery always wears <see cref="LockSeason"/>, while the calendar goes on.</summary>
    public bool IsLockSeason => plan.LockSeason is not null;

    public Seasons LockSeason => plan.LockSeason.GetValueOrDefault();
    public override Seasons ShownSeason => IsLockSeason ? LockSeason : Season;

    /// <summary>Whether the player has been through the introduction.</summary>
    public bool IsOllie { get; private set; }

    /// <summary>The visitors that the player's friends bring, before those that the grade adds.</summary>
    public int NPCQuantity { get; private set; }

    public required MapManager _MapManager { get; init; }
    public required AdPlayerData _AdPlayerData { get; init; }
    public required Pedlar _Pedlar { get; init; }
    public required Camera MainCamera { get; init; }
    public required TouchCamera TouchCamera { get; init; }
    public required TouchInteraction TouchInteraction { get; init; }
    public required Blur BlurVolume { get; init; }
    public float CamFollowFactor { get; private set; }

    /// <summary>The size of the display in pixels, as it was at start-up.</summary>
    public Int2 DPI { get; private set; }

    /// <summary>A panel is open or still closing, and the world takes no touches.</summary>
    public bool IsBlurred => BlurVolume.Weight > 0;

    protected override int RestartScene => GameScenes.Town;

    static GameUI _GameUI => GameUI.Instance;
    static OfflineGold _OfflineGold => OfflineGold.instance;

    public void AddGift(int amount, string cause)
    {
        SetGift((long)Gift + amount, cause);
        GameSoundAudioSource.instance.PlayOneShot("AddGift");
    }

    public bool TryRemoveGift(int amount, string cause)
    {
        if (Gift < amount) return false;
        SetGift((long)Gift - amount, cause);
        return true;
    }

    public void AddGrade(int amount)
    {
        SetGrade(Grade + amount, "an upgrade");
        var target = UpGradeInfoData.instance.GetStar();
        SetStar(new Int2(IsHotSale ? target : Star.X, target), "an upgrade");
    }

    public void RefreshNPCQuantity() => NPCQuantity = plan.NPCBase * NPCAgentData.Instance.infos.Count(friend =>
        friend.SelfGold > 0 && Runtime.Data.FindByTitle<NPCAgentItem>(friend.Title) is not null);

    public void ShowBlurVolume() => BlurTo(1);

    public void HideBlurVolume() => BlurTo(0);

    /// <summary>Shuts touches out of the world at once, ahead of a panel that takes a moment to open.</summary>
    public void LockWorld()
    {
        BlurVolume.KillTweens();
        BlurVolume.Weight = FaintestBlur;
    }

    public override void HoldCamera() => TouchCamera.FollowFactor = 0;

    public override void ReleaseCamera() => TouchCamera.FollowFactor = CamFollowFactor;

    public void OnOllieEnd()
    {
        IsOllie = true;
        ReleaseCamera();
        _MapManager.AskProb = MapManager.UsualAskProb;
        BeginPlay();
    }

    /// <summary>Saves and goes to another world, which is also where the next run will offer to go on.</summary>
    public void TravelTo(int buildIndex) => LeaveFor(buildIndex, () =>
    {
        SaveFile();
        SaveShared(SaveKeys.LastMap, buildIndex);
    });

    // Each farm saves its rooms with every save.
    protected override bool HasOwnSave => SaveManager.Load<List<HomeRoomSave>>(SaveKeys.HomeRoomSave, plan.FilePath, out _);

    protected override void OnCreate()
    {
        base.OnCreate();
        Live.Register(this);
        soundLevels.Load();
        Node.Add(new NPCAgentData());
        LoginManager.Find()?.SwitchAccount.Listen(ExitGame);
        CamFollowFactor = TouchCamera.FollowFactor;
        DPI = Runtime.Device.DisplaySize;
        Star = new Int2(0, UpGradeInfoData.instance.GetStar());
    }

    protected override void OnStart() => Run(StartUp());

    /// <summary>
    /// The picture quality is the farm's own: whichever way the player leaves, the age limit's way to the title among them,
    /// what follows is drawn in full.
    /// </summary>
    protected override void OnDestroy() => Runtime.Device.Resolution = DPI;

    protected override void OnMidnight()
    {
        if (AdvanceDate()) GameSeasonUI.instance.OnGameSeason(ShownSeason);
        Events.OnDayEvent.Raise(Day.X);
    }

    protected override void SaveWorld()
    {
        SaveShared(SaveKeys.Ollie, IsOllie);
        SaveShared(SaveKeys.Grade, Grade);
        SaveShared(SaveKeys.Gift, Gift);
        SaveShared(SaveKeys.Star, Star.X);
        SaveShared(SaveKeys.NPCInfo, NPCAgentData.Instance.infos);
        soundLevels.Save();
        _MapManager.SaveFile();
        _MapManager._Indoor.Save(plan.FilePath);
        _Pedlar.SaveInfo();
        if (plan.Gold == 0) SaveDeed(plan.SaveName, "a free farm");
        _AdPlayerData.SaveInfo();
        if (IsGamePlay) _OfflineGold.Save();
    }

    protected override void LoadWorld()
    {
        SaveManager.Interpret(SaveFiles.GameInfo, LoadFarmValues);
        SaveManager.Interpret(plan.FilePath, _MapManager.LoadFile);
        SaveManager.Interpret(SaveFiles.GameInfo, () =>
        {
            _AdPlayerData.LoadInfo();
            _Pedlar.LoadInfo();
            _OfflineGold.Load();
        });
        SaveManager.Interpret(plan.FilePath, () => _MapManager._Indoor.Load(plan.FilePath));
    }

    void LoadFarmValues()
    {
        IsOllie = SaveManager.LoadOr(SaveKeys.Ollie, SaveFiles.GameInfo, IsOllie);
        SetGrade(LoadShared(SaveKeys.Grade, Grade, 1, UpGradeInfoData.instance.TopGrade), "loading");
        SetGift(LoadShared(SaveKeys.Gift, Gift, 0, int.MaxValue), "loading");
        LoadStars();
        NPCAgentData.Instance.Load(SaveManager.LoadOr(SaveKeys.NPCInfo, SaveFiles.GameInfo, NPCAgentData.Instance.infos));
        var quality = LoadShared(SaveKeys.Quality, PictureQuality.Middle.Index, PictureQuality.Low.Index, PictureQuality.High.Index);
        if (SaveManager.IsFile()) SetUI.instance.SetQuality(quality);
    }

    IEnumerable<Wait> StartUp()
    {
        HoldCamera();
        yield return Wait.Seconds(SettleSeconds);

        LoadFile();
        GlobalLightManager.Instance.SetGlobalLight(Hour);
        Events.OnGameSeasonEvent.Raise(ShownSeason);
        Run(GamePlay());
    }

    IEnumerable<Wait> GamePlay()
    {
        _GameUI.Node.IsActive = true;
        yield return Wait.Through(OpenCurtain());

        ReleaseCamera();
        NPCAgentData.Instance.Validityinfos();
        RefreshNPCQuantity();
        if (IsOllie || IsMini) BeginPlay();
        else IntroductionUI.Instance.OpenUI();
    }

    void BeginPlay()
    {
        if (HasBegunGamePlay) return;
        BeginGamePlay();
        _Pedlar.StartBuying();
        _MapManager.RefreshingNPC(IsRefreshingThief: true);
        StarLauncher.Instance.StartLauncher();
        Every(AutosaveSeconds, SaveFile);
    }

    void BlurTo(float weight)
    {
        BlurVolume.KillTweens();
        BlurVolume.Animate(BlurVolume.Weight, weight, BlurSeconds, value => BlurVolume.Weight = value);
    }

    void SetGift(long gift, string cause)
    {
        var was = Gift;
        Gift = (int)Math.Clamp(gift, 0, int.MaxValue);
        Ledger.Enter(cause, "gifts", (long)Gift - was);
        Events.OnGiftEvent.Raise(Gift);
    }

    void SetGrade(int grade, string cause)
    {
        Ledger.Enter(cause, "grade", (long)grade - Grade);
        Grade = grade;
        Events.OnGradeEvent.Raise(Grade);
    }
}
