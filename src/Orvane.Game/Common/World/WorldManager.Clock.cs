namespace Orvane.Game.Common;

// The clock and the calendar.
public abstract partial class WorldManager
{
    protected const int HoursPerDay = 24;

    // Whatever stands the clock: a curtain, a screen, the way out of the world.
    readonly HashSet<object> holds = [];

    /// <summary>The clock runs only while this is set: once play has begun, while nothing holds it.</summary>
    public bool IsGamePlay => HasBegunGamePlay && holds.Count == 0;

    public bool HasBegunGamePlay { get; private set; }

    /// <summary>Play begins once the world has started up; until then the clock stands.</summary>
    public void BeginGamePlay() => HasBegunGamePlay = true;

    /// <summary>Stands the clock until the same holder lets go. Holding twice is holding once.</summary>
    public void HoldGamePlay(object holder) => holds.Add(holder);

    public void ReleaseGamePlay(object holder) => holds.Remove(holder);

    /// <summary>Keeps the same hour for good, while play goes on.</summary>
    public bool IsTimeless { get; set; }

    public int Hour { get; protected set; }

    /// <summary>The clock's step within the hour.</summary>
    public int Second { get; protected set; }

    /// <summary>The day of the season, counted from 1, and the number of days in a season.</summary>
    public Int2 Day { get; private set; }

    public Seasons Season { get; private set; }

    public int Year { get; private set; }

    /// <summary>The season that the scenery wears.</summary>
    public virtual Seasons ShownSeason => Season;

    /// <summary>Seconds gathered towards the next step of the clock.</summary>
    protected float KeepTime { get; set; }

    /// <summary>The clock has come round to 0:00. The date moves only by <see cref="AdvanceDate"/>.</summary>
    protected abstract void OnMidnight();

    protected virtual void OnClockStep() { }

    protected override void OnFrame()
    {
        if (!IsGamePlay || IsTimeless) return;
        KeepTime += Time.Delta;
        if (KeepTime < stepSeconds) return;
        KeepTime = 0;
        StepClock();
    }

    /// <summary>Moves on by a day; true when that begins a new season.</summary>
    protected bool AdvanceDate()
    {
        Day = Day with { X = Day.X % Day.Y + 1 };
        if (Day.X > 1) return false;
        if (Season == Seasons.冬天) (Season, Year) = (Seasons.春天, Year + 1);
        else Season++;
        return true;
    }

    void StepClock()
    {
        if (++Second >= stepsPerHour)
        {
            Second = 0;
            Hour = (Hour + 1) % HoursPerDay;
            if (Hour == 0) OnMidnight();
        }
        OnClockStep();
        GlobalLightManager.Instance.RefreshGlobalLight(Hour);
    }
}
