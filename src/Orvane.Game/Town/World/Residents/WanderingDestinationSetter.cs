using Orvane.Game.Common;

namespace Orvane.Game.Town;

/// <summary>Has a walker rest and stroll by turns, and sleep at night.</summary>
public sealed class WanderingDestinationSetter(WalkAnimator walker) : Behaviour
{
    const float HopSeconds = 0.2f;

    static readonly Vector2 BeforeSeat = new(0, 0.9f);

    float NowRestTime;
    bool hasRetired;

    public bool IsSleepp { get; init; } = true;
    public float radius { get; init; } = 20;
    public bool RandomRestTime { get; init; } = true;
    public float RestTime { get; set; } = 2;
    public Vector2 RandomRestTimeRange { get; init; } = new(1, 5);

    /// <summary>The part of the world that strolls end in; without it they may lead anywhere in time.</summary>
    public Rect? Round { get; init; }

    /// <summary>Where the day ends. A bench is solid, so the walker stops before it and only the picture sits down.</summary>
    public required Vector2 Seat { get; init; }

    NavigationAgent ai => walker.Agent;
    Animator animator => walker._Animator;

    public Vector2 PickRandomPoint()
    {
        var place = Node.Position + Dice.InBall(radius);
        return Round?.Clamp(place) ?? place;
    }

    protected override void OnStart() => DrawRestTime();

    protected override void OnFrame()
    {
        if (!ai.ReachedEndOfPath) return;
        NowRestTime += Time.Delta;
        if (NowRestTime <= RestTime) return;
        NowRestTime = 0;
        var town = TownGameManager.instance;
        if (!IsSleepp || !(town.IsNearlyBedtime || town.IsBedtime)) Stroll();
        else if (!hasRetired) Retire();
        else if (town.IsBedtime) Doze();
    }

    void Stroll()
    {
        if (hasRetired) animator.Node.MoveLocallyTo(Vector2.Zero, HopSeconds);
        hasRetired = false;
        DrawRestTime();
        ai.Destination = PickRandomPoint();
    }

    void Retire() => (hasRetired, ai.Destination) = (true, Seat - BeforeSeat);

    // Asked again after every rest through the night: one already on the seat is not hopped there afresh.
    void Doze()
    {
        walker.IdleDirection = -Vector2.UnitY;
        if (animator.Node.LocalPosition != Seat - Node.Position) animator.Node.MoveLocallyTo(Seat - Node.Position, HopSeconds);
        animator.SetTrigger("Sleep");
    }

    void DrawRestTime()
    {
        if (RandomRestTime) RestTime = Dice.Range(RandomRestTimeRange.X, RandomRestTimeRange.Y);
    }
}
