namespace Orvane.Game.Town;

/// <summary>Has a walker rest and stroll by turns, and sleep at night.</summary>
public sealed class WanderingDestinationSetter(NavigationAgent ai, Animator animator) : Behaviour
{
    const int BedHour = 20;
    const int RisingHour = 7;

    float NowRestTime;

    public bool IsSleepp { get; init; } = true;
    public float radius { get; init; } = 20;
    public bool RandomRestTime { get; init; } = true;
    public float RestTime { get; set; } = 2;
    public Vector2 RandomRestTimeRange { get; init; } = new(1, 5);

    /// <summary>The part of the world that strolls end in; without it they may lead anywhere in time.</summary>
    public Rect? Round { get; init; }

    /// <summary>A point of a ball round the walker, seen from above: near places are likelier than far ones.</summary>
    public Vector2 PickRandomPoint()
    {
        Vector3 point;
        do point = new Vector3(Dice.Range(-1f, 1), Dice.Range(-1f, 1), Dice.Range(-1f, 1));
        while (point.LengthSquared() > 1);
        var place = Node.Position + new Vector2(point.X, point.Y) * radius;
        return Round?.Clamp(place) ?? place;
    }

    protected override void OnStart() => DrawRestTime();

    protected override void OnFrame()
    {
        if (!ai.ReachedEndOfPath) return;
        NowRestTime += Time.Delta;
        if (NowRestTime <= RestTime) return;
        NowRestTime = 0;
        if (IsSleepp && TownGameManager.instance.Hour is >= BedHour or < RisingHour)
        {
            animator.SetTrigger("Sleep");
            return;
        }
        DrawRestTime();
        ai.Destination = PickRandomPoint();
    }

    void DrawRestTime()
    {
        if (RandomRestTime) RestTime = Dice.Range(RandomRestTimeRange.X, RandomRestTimeRange.Y);
    }
}
