using Orvane.Game.Common;
using Orvane.Testing;

namespace Orvane.Dev;

/// <summary>The player walking up and down the high street, through the square, on a rainy night.</summary>
sealed class RainyTown : IWorkload
{
    const int SecondsEachWay = 7;

    static readonly Vector2 StreetEnd = new(212, 27.5f);

    public RainyTown(IFileSystem disk) => Game = new HeadlessGame(disk: disk)
        .WithPlayerAt(StreetEnd).WithDate(Seasons.春天, hour: Daylight.NightHour).WithWeather(天气类型.下雨).StartTown();

    public HeadlessGame Game { get; }

    public void KeepBusy(int second)
    {
        var (onward, back) = second / SecondsEachWay % 2 == 0 ? (Key.Right, Key.Left) : (Key.Left, Key.Right);
        Game.Runtime.Input.Post(new InputEvent.KeyUp(back));
        Game.Runtime.Input.Post(new InputEvent.KeyDown(onward));
    }
}
