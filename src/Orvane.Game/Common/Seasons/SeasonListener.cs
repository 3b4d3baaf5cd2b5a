namespace Orvane.Game.Common;

/// <summary>Something that changes with the season. One that was hidden when the season turned catches up as it is enabled.</summary>
public abstract class SeasonListener : Behaviour
{
    public abstract void OnDateChangeEventCalled(Seasons data);

    protected override void OnCreate() => ListenWhileEnabled<Seasons>(GameEvents.Current.OnGameSeasonEvent, OnDateChangeEventCalled);

    protected override void OnEnable()
    {
        if (WorldManager.Find() is { } world) OnDateChangeEventCalled(world.ShownSeason);
    }
}
