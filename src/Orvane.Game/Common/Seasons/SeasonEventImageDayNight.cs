namespace Orvane.Game.Common;

/// <summary>Shows the season by day or by night. It looks at the hour only when the season is announced or it is enabled.</summary>
public sealed class SeasonEventImageDayNight(Image image, BySeason<Sprite> byDay, BySeason<Sprite> byNight) : SeasonListener
{
    public override void OnDateChangeEventCalled(Seasons data) =>
        image.Sprite = (WorldManager.Find() is { } world && Daylight.IsNight(world.Hour) ? byNight : byDay)[data];
}
