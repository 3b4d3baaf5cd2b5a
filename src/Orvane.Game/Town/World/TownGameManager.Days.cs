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

    // How many things a frame grows, regrows or wakes while the curtain is down. The whole morning at once, with the mine's rocks
    // strewn afresh, would take one frame far longer than the rest.
    const int MorningWorkPerFrame = 48;

    // The night under way: whether the player fainted, whether the morning has begun, and whether it took the rescue fee.
    (bool HasFainted, bool HasDawned, bool HasPaid)? night;

    // The rest of a morning that has begun, made a little in each frame under the curtain. A save finishes it first.
    IEnumerator<int>? morning;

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

    // A save made while the curtain falls, or before the morning is whole, finds all of it made at once: a night is saved whole,
    // or not at all.
    protected override void BeforeSaving()
    {
        if (night is { HasDawned: false }) Dawn();
        while (MakeMorning(int.MaxValue)) { }
    }

    IEnumerable<Wait> NewDayIEnumerator()
    {
        yield return Wait.Seconds(NightfallSeconds);
        if (night is { HasDawned: false }) Dawn();
        while (MakeMorning(MorningWorkPerFrame)) yield return Wait.Frame;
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

    /// <summary>Begins the morning after, with the rescue fee of a faint paid: all that a night changes.</summary>
    void Dawn()
    {
        var hasPaid = night!.Value.HasFainted && Gold >= RescueFee;
        night = night.Value with { HasDawned = true, HasPaid = hasPaid };
        PutPlayerByTheBed();
        Hour = WakingHour;
        AdvanceDate();
        SetHP(FullHP);
        if (hasPaid) RemoveGold(RescueFee, audio: false, "the rescue fee");
        morning = MorningSteps().GetEnumerator();
    }

    // The maps wake by the forecast for the day ahead, before the weather moves on to it.
    IEnumerable<int> MorningSteps()
    {
        foreach (var map in _TownMapManagers)
        {
            foreach (var done in map.NewDaySteps()) yield return done;
        }
        AdvanceWeather();
    }

    /// <summary>Makes at least this much more of the morning, or the rest of it. False once it is whole.</summary>
    bool MakeMorning(int work)
    {
        for (var done = 0; morning is not null && done < work;)
        {
            if (morning.MoveNext()) done += morning.Current;
            else morning = null;
        }
        return morning is not null;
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
