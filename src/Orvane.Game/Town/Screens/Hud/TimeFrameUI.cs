/*
 * Shows the town's time, date and weather on one plate. Build makes the plate and adds the
 * component to it; the constructor leaves the labels blank. OnSecondChangeEventCalled then fills
 * everything at once, on each clock event while enabled and again on enabling, so a clock that was
 * switched off catches up.
 */
using Orvane.Game.Common;

namespace Orvane.Game.Town;

/// <summary>The clock, with the date and the day's weather.</summary>
public sealed class TimeFrameUI : Behaviour
{
    const int Nightfall = 19;

    readonly Label dateText;
    readonly Label weatherText;
    readonly Label clockText;
    readonly Image weatherIcon;

    TimeFrameUI(Widget plate)
    {
        Plate = plate;
        weatherIcon = plate.AddIcon(side: 72);
        var lines = plate.Column(pack: Anchor.Centre).Wide(128);
        dateText = new Label(lines, "", Theme.Strong with { Size = 28 }) { Wraps = false };
        weatherText = new Label(lines, "", Theme.Note with { Size = 28 }) { Wraps = false };
        clockText = new Label(plate, "", Theme.Heading with { Size = 46 }) { Wraps = false }.Wide(132);
    }

    public Widget Plate { get; }

    public static TimeFrameUI Build(Widget parent)
    {
        var plate = parent.AddPlate().Tall(120).Padded(new Insets(24, 18, 24, 22)).AsRow(gap: 4);
        return plate.Add(new TimeFrameUI(plate));
    }

    /// <summary>The town also raises the clock's event when it has loaded and when a day has begun, so it serves for all three.</summary>
    public void OnSecondChangeEventCalled()
    {
        // With no town there is nothing to read, and the labels keep what they had.
        if (WorldManager.Find() is not { } town) return;
        var weather = TownWeather.Current.Today;
        // The last digit is a fixed zero: Hour 9 with Second 3 reads 9:30.
        clockText.Text = $"{town.Hour}:{town.Second}0";
        dateText.Text = $"{town.Season}{town.Day.X}日";
        weatherText.Text = $"{weather}";
        // Cloud, rain and snow go before the hour. In other weather Hour 18 still gives the sun
        // and Hour 19 the moon.
        weatherIcon.Sprite = Sprites.Get(weather switch
        {
            天气类型.阴天 => "icon/cloudy",
            天气类型.下雨 => "icon/rain",
            天气类型.下雪 => "icon/snow",
            _ => town.Hour >= Nightfall ? "icon/moon" : "icon/sunny",
        });
    }

    protected override void OnCreate() => ListenWhileEnabled(GameEvents.Current.OnSecondEvent, OnSecondChangeEventCalled);

    protected override void OnEnable() => OnSecondChangeEventCalled();
}
