using Orvane.Game.Common;

namespace Orvane.Game.Town;

// How one day turns into the next, and the weather that comes with it.
public sealed partial class TownGameManager
{
    const int WakingHour = 7;
    const int BedHour = 20;
    const int RescueFee = 250;

    // Today's and tomorrow's: the maps ask for the new day's before the queue moves on.
    const int FewestWeathers = 2;

    // The maps whose obstacles grow back overnight: the forest and the mine.
    static readonly int[] RegrowingGraphs = [2, 4];

    readonly List<天气类型> weathers = [];

    /// <summary>Today's weather, then that of the days to come.</summary>
    public IReadOnlyList<天气类型> Weathers => weathers;

    /// <summary>From the end of one day until the curtain starts to lift on the next.</summary>
    public bool IsNightPassing { get; private set; }

    /// <summary>Townsfolk and animals are asleep.</summary>
    public bool IsBedtime => Hour is >= BedHour or < WakingHour;

    /// <summary>The last half hour before bedtime.</summary>
    public bool IsNearlyBedtime => Hour == BedHour - 1 && Second >= 3;

    /// <summary>The player has stayed up until midnight.</summary>
    public void NewDay()
    {
        // Dialogs leave the clock running, and a chat or a question from last night has no place at the bedside.
        Runtime.Scenes.Root.FindAll<PoppingDialog>().ForEach(dialog => dialog.Dismiss());
        EndDay("该睡觉啦！存档中...", "icon/moon");
    }

    /// <summary>The player faints.</summary>
    public void Shoot() => EndDay("累晕了！好心人帮助了你...", "icon/stamina");

    public void Sleep()
    {
        if (!IsNightPassing) RememberSleepPosition();
        EndDay("睡觉觉啦！存档中...", "icon/sleep");
    }

    /// <summary>Takes the player to the bedside. No time passes.</summary>
    public void GoHome()
    {
        if (IsNightPassing) return;
        MapSwitchUI.instance.OpenSwitch("回家啦！存档中...", "icon/home");
        Run(GoHomeIEnumerator());
    }

    /// <summary>For developers: the clock's next step passes midnight.</summary>
    public void SetNewDay() => (Hour, Second, KeepTime) = (23, 10, 10);

    protected override void OnMidnight() => NewDay();

    void EndDay(string message, string icon)
    {
        if (IsNightPassing) return;
        IsNightPassing = true;
        MapSwitchUI.instance.OpenSwitch(message, icon);
        Run(NewDayIEnumerator());
    }

    IEnumerable<Wait> NewDayIEnumerator()
    {
        var hasFainted = HP == 0;
        yield return Wait.Seconds(0.6f);
        BeginMorning();
        yield return Wait.Seconds(0.1f);
        AnnounceDate();
        Events.OnSecondEvent.Raise(Second);
        ShowSky();
        yield return Wait.Seconds(0.1f);
        Save();
        yield return Wait.Seconds(1);
        foreach (var index in RegrowingGraphs) _TownMapManagers.ElementAtOrDefault(index)?.PathGraph.Scan();
        yield return Wait.Seconds(0.1f);
        IsNightPassing = false;
        MapSwitchUI.instance.CloseSwitch();
        if (hasFainted) ChargeForRescue();
    }

    IEnumerable<Wait> GoHomeIEnumerator()
    {
        yield return Wait.Seconds(1.5f);
        PutPlayerByTheBed();
        EnvironmentalSystem._Instantiate.UpdateWeather();
        Save();
        if (!IsNightPassing) MapSwitchUI.instance.CloseSwitch();
    }

    void BeginMorning()
    {
        PutPlayerByTheBed();
        Hour = WakingHour;
        AdvanceDate();
        SetHP(FullHP);
        foreach (var map in _TownMapManagers) map.NewDay();
        weathers.RemoveAt(0);
        增加未来天气();
        TownWeather.Current.Today = weathers[0];
    }

    void ChargeForRescue()
    {
        HintUI.ShowInfo($"救助费用：{RescueFee}<sprite name=\"Gold\">", Sprites.Get("icon/heart"));
        RemoveGold(RescueFee, audio: true);
    }

    void AnnounceDate()
    {
        Events.OnDayEvent.Raise(Day.X);
        Events.OnGameSeasonEvent.Raise(Season);
        Events.OnTownGameSeasonEvent.Raise(Season);
    }

    void ShowSky()
    {
        GlobalLightManager.Instance.RefreshGlobalLight(Hour);
        EnvironmentalSystem._Instantiate.UpdateWeather();
    }

    void RememberSleepPosition() => SaveManager.Save(SaveKeys.SleepPosition, Player.Position, SaveFiles.PlayerInfo);

    void PutPlayerByTheBed()
    {
        PlacePlayerAtSaved(SaveKeys.SleepPosition);
        Character._Instantiate.面向方向 = -Vector2.UnitY;
    }

    void 增加未来天气() => weathers.Add(Rules.场景季节天气概率[Season].WeatherFor(Dice.Range(0, 100)));

    void LoadWeathers()
    {
        if (SaveManager.Load<List<天气类型>>(SaveKeys.Weathers, SaveFiles.GameInfo, out var saved))
        {
            weathers.Clear();
            weathers.AddRange(saved.Where(Enum.IsDefined));
        }
        while (weathers.Count < FewestWeathers) 增加未来天气();
        TownWeather.Current.Today = weathers[0];
    }
}
