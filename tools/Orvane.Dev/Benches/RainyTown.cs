using Orvane.Game.Common;
using Orvane.Game.Town;
using Orvane.Testing;

namespace Orvane.Dev;

/// <summary>
/// The player walking up and down the high street, through the square and out at its end, on a rainy night. The town is started
/// in the window, and measured from the moment that its curtain starts to open: a minute of walking up to the first autosave, then
/// a trip to the beach and the night passing.
/// </summary>
sealed class RainyTown : IWorkload
{
    public const int StreetSeconds = 60;
    public const int Seconds = 70;

    const int SecondsEachWay = 7;
    const int TravelSecond = StreetSeconds + 1;
    const int NightSecond = TravelSecond + 3;

    static readonly Vector2 StreetEnd = new(212, 27.5f);

    /// <summary>With a farm to ride to.</summary>
    public RainyTown(IFileSystem disk) => Game = new HeadlessGame(disk: disk).WithFarm()
        .WithPlayerAt(StreetEnd).WithDate(Seasons.春天, hour: Daylight.NightHour).WithWeather(天气类型.下雨);

    public HeadlessGame Game { get; }

    public void Open(Action playFrame)
    {
        Game.WithShared(SaveKeys.SaveTime, Game.Clock.Now.ToUnixTimeSeconds()).Start("town");
        while (!IsCurtainLifting()) playFrame();
    }

    public void KeepBusy(int second)
    {
        if (second == TravelSecond) MapSwitchUI.MapSwitch("正在前往 海滩", Game.Map("map.beach").Points("arrival", "map.village").Single());
        if (second == NightSecond) Game.Town.NewDay();
        var (onward, back) = second / SecondsEachWay % 2 == 0 ? (Key.Right, Key.Left) : (Key.Left, Key.Right);
        Game.Runtime.Input.Post(new InputEvent.KeyUp(back));
        Game.Runtime.Input.Post(new InputEvent.KeyDown(onward));
    }

    bool IsCurtainLifting() =>
        Game.SceneName == "town" && GameMainUI.Instance.Transitionbackground is var curtain && (!curtain.IsActive || curtain.Alpha < 1);
}
