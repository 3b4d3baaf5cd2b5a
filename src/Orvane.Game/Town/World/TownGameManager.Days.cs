using Orvane.Game.Common;

namespace Orvane.Game.Town;

// How one day turns into the next.
public sealed partial class TownGameManager
{
    const int WakingHour = 7;
    const int BedHour = 20;
    const int RescueFee = 250;

    // How long the curtain stays down: until it hides the town, while its words are read, and on the way home.
    const float NightfallSeconds = 0.6f;
    const float NightSeconds = 1;
    const float WayHomeSeconds = 1.5f;

    // The maps whose obstacles grow back overnight: the forest and the mine.
    static readonly int[] RegrowingGraphs = [2, 4];

    // The night under way: whether the player fainted, whether the morning has been made, and whether it took the rescue fee.
    (bool HasFainted, bool HasDawned, bool HasPaid)? night;

    /// <summary>From the end of one day until the curtain starts to lift on the next.</summary>
    public bool IsNightPassing => MapSwitchUI.instance.IsNightPassing;

    /// <summary>Townsfolk and animals are asleep.</summary>
    public bool IsBedtime => Hour is >= BedHour or < WakingHour;

    /// <summary>The last half hour before bedtime.</summary>
    public bool IsNearlyBedtime => Hour == BedHour - 1 && Second >= StepsPerHour / 2;

    /// <summary>The player has stayed up until midnight.</summary>
    public void NewDay() => EndDay("该睡觉啦！存档中...", "icon/moon");

    /// <summary>The player faints.</summary>
    public void Shoot() => EndDay("累晕了！好心人帮助了你...", "icon/stamina");

    public void Sleep() => EndDay("睡觉觉啦！存档中...", "icon/sleep", RememberSleepPosition);

    /// <summary>Takes the player to the bedside. No time passes.</summary>
    public void GoHome()
    {
        if (MapSwitchUI.instance.OpenSwitch("回家啦！存档中...", "icon/home")) Run(GoHomeIEnumerator());
    }

    /// <summary>For developers: the clock's next step passes midnight.</summary>
    public void SetNewDay() => (Hour, Second, KeepTime) = (HoursPerDay - 1, StepsPerHour, StepSeconds);

    protected override void OnMidnight() => NewDay();

    void EndDay(string message, string icon, Action? first = null)
    {
        if (!MapSwitchUI.instance.FallForNight(message, icon)) return;
        first?.Invoke();
        // However the day ends, a chat or a question from last night has no place at the bedside: dialogs leave the clock
        // running, and a swing may tire the player out after a question has been asked.
        Runtime.Scenes.Root.FindAll<PoppingDialog>().ForEach(dialog => dialog.Dismiss());
        night = (HasFainted: HP == 0, HasDawned: false, HasPaid: false);
        Run(NewDayIEnumerator());
    }

    // A save made while the curtain falls finds the morning made at once: a night is saved whole, or not at all.
    protected override void BeforeSaving()
    {
        if (night is { HasDawned: false }) Dawn();
    }

    IEnumerable<Wait> NewDayIEnumerator()
    {
        yield return Wait.Seconds(NightfallSeconds);
        if (night is { HasDawned: false }) Dawn();
        yield return Wait.Seconds(SettleSeconds);
        AnnounceDate();
        Events.OnSecondEvent.Raise(Second);
        ShowSky();
        yield return Wait.Seconds(SettleSeconds);
        Save();
        yield return Wait.Seconds(NightSeconds);
        foreach (var index in RegrowingGraphs) _TownMapManagers.ElementAtOrDefault(index)?.PathGraph.Scan();
        yield return Wait.Seconds(SettleSeconds);
        var ended = night!.Value;
        night = null;
        MapSwitchUI.instance.LiftAfterNight();
        if (ended.HasFainted) ShowRescueFee(ended.HasPaid);
    }

    IEnumerable<Wait> GoHomeIEnumerator()
    {
        yield return Wait.Seconds(WayHomeSeconds);
        PutPlayerByTheBed();
        EnvironmentalSystem._Instantiate.UpdateWeather();
        Save();
        MapSwitchUI.instance.CloseSwitch();
    }

    /// <summary>The morning after, with the rescue fee of a faint paid: all that a night changes, in one step.</summary>
    void Dawn()
    {
        var hasPaid = night!.Value.HasFainted && Gold >= RescueFee;
        night = night.Value with { HasDawned = true, HasPaid = hasPaid };
        BeginMorning();
        if (hasPaid) RemoveGold(RescueFee, audio: false, "the rescue fee");
    }

    void BeginMorning()
    {
        PutPlayerByTheBed();
        Hour = WakingHour;
        AdvanceDate();
        SetHP(FullHP);
        foreach (var map in _TownMapManagers) map.NewDay();
        AdvanceWeather();
    }

    // The fee was paid with the morning; it is told of as the curtain lifts.
    void ShowRescueFee(bool hasPaid)
    {
        HintUI.ShowInfo($"救助费用：{PriceLabel.InGold(RescueFee)}", Sprites.Get("icon/heart"));
        if (hasPaid) GameSoundAudioSource.instance.PlayOneShot("SellGold");
    }

    void AnnounceDate()
    {
        Events.OnDayEvent.Raise(Day.X);
        Events.OnGameSeasonEvent.Raise(Season);
        Events.OnTownGameSeasonEvent.Raise(Season);
    }

    void RememberSleepPosition() => SaveManager.Save(SaveKeys.SleepPosition, Player.Position, SaveFiles.PlayerInfo);

    void PutPlayerByTheBed()
    {
        PlacePlayerAtSaved(SaveKeys.SleepPosition);
        Character._Instantiate.面向方向 = -Vector2.UnitY;
    }
}
