namespace Orvane.Game.Common;

/// <summary>
/// The manager of the live world, a farm or the town: the wallet, the clock and the calendar that they all share through the save,
/// and all that the services of both worlds need to know of them. It brings the light, the honours and the grade table with it.
/// </summary>
/// <param name="stepSeconds">Seconds of play to one step of the clock.</param>
public abstract partial class WorldManager(float stepSeconds, int stepsPerHour) : Behaviour
{
    // The farm's clock, the finer of the two.
    const int MostStepsPerHour = 10;

    long loadedInFrame;
    Sprite[] drawnAhead = [];
    Task drawingAhead = Task.CompletedTask;

    public static WorldManager Current => Live.Get<WorldManager>();

    /// <summary>Nothing is saved before it has, or once it has been left: a half-built or deleted world must never be written.</summary>
    public bool HasLoaded { get; private set; }

    /// <summary>
    /// Whether it had loaded before this frame began. A window closed in the frame that finished the loading was closed while the
    /// player waited for it, and what has just been read has nothing new to be written back.
    /// </summary>
    public bool HadLoaded => HasLoaded && loadedInFrame < Runtime.Time.Frame;

    public int Gold { get; private set; }

    /// <summary>The farm's grade. The town has none and stays at the first.</summary>
    public int Grade { get; protected set; } = 1;

    /// <summary>The farm's second currency. The town has none.</summary>
    public int Gift { get; protected set; }

    protected GameEvents Events => GameEvents.Current;

    /// <summary>None on the title screen.</summary>
    public static WorldManager? Find() => Live.Find<WorldManager>();

    /// <param name="cause">What the ledger enters it under.</param>
    public void AddGold(int amount, string cause)
    {
        SetGold((long)Gold + amount, cause);
        GameSoundAudioSource.instance.PlayOneShot("AddGold");
    }

    /// <summary>The coins are heard from where they were earned.</summary>
    public void AddGold(int amount, Vector2 position, string cause)
    {
        SetGold((long)Gold + amount, cause);
        GameSoundAudioSource.instance.PlayOneShot("AddGold", position);
    }

    /// <summary>For a price already checked: with too little gold nothing happens.</summary>
    public void RemoveGold(int amount, bool audio, string cause)
    {
        if (Gold < amount) return;
        SetGold((long)Gold - amount, cause);
        if (audio) GameSoundAudioSource.instance.PlayOneShot("SellGold");
    }

    public bool TryRemoveGold(int amount, string cause)
    {
        var canPay = Gold >= amount;
        if (canPay) RemoveGold(amount, audio: true, cause);
        else GameSoundAudioSource.instance.PlayOneShot("NoSellGold");
        return canPay;
    }

    public void SaveFile()
    {
        if (!HasLoaded) return;
        BeforeSaving();
        SaveValues();
        OfflineClock.Current.KeepUp();
    }

    /// <summary>Call it on a first run too: what the save lacks keeps its starting value.</summary>
    public void LoadFile()
    {
        SaveManager.Interpret(SaveFiles.GameInfo, LoadSharedValues);
        LoadWorld();
        HasLoaded = true;
        loadedInFrame = Runtime.Time.Frame;
    }

    /// <summary>Whether this world has saved files of its own, which it never does without the shared one.</summary>
    protected virtual bool HasOwnSave => false;

    void LoadSharedValues()
    {
        Hour = LoadShared(SaveKeys.Hour, Hour, 0, HoursPerDay - 1);
        // The worlds count a different number of steps to the hour: a step that only the other world makes is no fault of the save.
        Second = Math.Min(LoadShared(SaveKeys.Second, Second, 0, MostStepsPerHour - 1), stepsPerHour - 1);
        Day = Day with { X = LoadShared(SaveKeys.Day, Day.X, 1, Day.Y) };
        Year = LoadShared(SaveKeys.Year, Year, 1, int.MaxValue - 1);
        Season = (Seasons)LoadShared(SaveKeys.Season, (int)Season, (int)Seasons.春天, (int)Seasons.冬天);
        if (!SaveManager.Load<int>(SaveKeys.Gold, SaveFiles.GameInfo, out _) && HasBeenSaved)
        {
            Log.Warning($"{SaveFiles.GameInfo} has no gold, though the game has been saved before; it starts again at {Gold}.");
        }
        SetGold(LoadShared(SaveKeys.Gold, Gold, 0, int.MaxValue), "loading");
        PlayerTaskData.Instance.LoadHonorData(SaveManager.LoadOr<List<PlayerHonorInfo>>(SaveKeys.HonorInfo, SaveFiles.GameInfo, []));
    }

    // Every save writes the gold with the time, and with any file of a world's own.
    bool HasBeenSaved => SaveManager.Load<long>(SaveKeys.SaveTime, SaveFiles.GameInfo, out _) || HasOwnSave;

    /// <summary>Keeps the camera still while a dialog is up.</summary>
    public virtual void HoldCamera() { }

    public virtual void ReleaseCamera() { }

    protected static void SaveShared<T>(string key, T value) => SaveManager.Save(key, value, SaveFiles.GameInfo);

    /// <summary>Makes a farm the player's, by its key in the shared save.</summary>
    public static void SaveDeed(string deed, string cause)
    {
        if (!SaveManager.LoadOr(deed, SaveFiles.GameInfo, false)) Ledger.Enter(cause, Ledger.Farm(deed), 1);
        SaveShared(deed, true);
    }

    /// <summary>A number of the shared file, brought into range. Read it within <see cref="SaveManager.Interpret"/>.</summary>
    protected static int LoadShared(string key, int fallback, int min, int max) =>
        SaveManager.Load<int>(key, SaveFiles.GameInfo, out var value) ? SaveLimits.Within(value, min, max, SaveFiles.GameInfo, $"'{key}'") : fallback;

    /// <summary>Goes through a save behind the curtain, keeping nothing, so that the first autosave is no longer than the rest.</summary>
    protected void RehearseSaving() => SaveManager.Rehearse(SaveValues);

    /// <summary>
    /// Draws, on other threads while the curtain is still closed, every person, animal and machine in sight in each frame and from
    /// each side of the state that it is in: the player's layers are drawn one pose and one side at a time, and would otherwise
    /// stall the first steps each way. It takes a small share of the time that the curtain stands in any case.
    /// </summary>
    protected void DrawAnimatedAhead()
    {
        drawnAhead = [.. Runtime.Scenes.Root.FindAll<Animator>()
            .Where(animator => animator.Renderer is { IsEnabled: true })
            .SelectMany(animator => animator.State?.Sprites() ?? []).Distinct()];
        drawingAhead = Sprite.DrawAhead(drawnAhead);
    }

    /// <summary>
    /// Waits for what <see cref="DrawAnimatedAhead"/> began, long done by then but for a slow machine, and has the window take up
    /// its pages in the next frame, behind the curtain. Waiting within one frame rather than over several keeps a game with the
    /// same input the same.
    /// </summary>
    protected void FinishDrawingAhead()
    {
        ((IAsyncResult)drawingAhead).AsyncWaitHandle.WaitOne();
        Runtime.TakeUpAhead(drawnAhead);
        drawnAhead = [];
    }

    /// <summary>Finishes whatever a save must never catch half done.</summary>
    protected virtual void BeforeSaving() { }

    /// <summary>Saves what only this world has.</summary>
    protected abstract void SaveWorld();

    protected abstract void LoadWorld();

    protected override void OnCreate()
    {
        Live.Register(this);
        Runtime.Device.StaysAwake = true;
        var start = Runtime.Data.Sheet<StartingValues>();
        (Gold, Year, Season, Day, Hour) = (start.Gold, start.Year, start.Season, new Int2(start.Day, start.DaysPerSeason), start.Hour);

        Node.Add(new GlobalLightManager());
        Node.Add(new PlayerTaskData());
        Node.Add(new UpGradeInfoData());
    }

    void SaveValues()
    {
        SaveShared(SaveKeys.Gold, Gold);
        SaveShared(SaveKeys.Hour, Hour);
        SaveShared(SaveKeys.Second, Second);
        SaveShared(SaveKeys.Day, Day.X);
        SaveShared(SaveKeys.Year, Year);
        SaveShared(SaveKeys.Season, Season);
        SaveShared(SaveKeys.SaveTime, Runtime.WallClock.GetUtcNow().ToUnixTimeSeconds());
        SaveShared(SaveKeys.HonorInfo, PlayerTaskData.Instance.HonorInfos);
        SaveWorld();
    }

    void SetGold(long gold, string cause)
    {
        var was = Gold;
        Gold = (int)Math.Clamp(gold, 0, int.MaxValue);
        Ledger.Enter(cause, "gold", (long)Gold - was);
        Events.OnGoldEvent.Raise(Gold);
    }
}
