namespace Orvane.Game.Common;

/// <summary>The colour of the light through the day.</summary>
public sealed class Daylight : DataSheet
{
    public const int MorningHour = 6;
    public const int NoonHour = 9;
    public const int DuskHour = 17;
    public const int NightHour = 20;

    public required Color MornColor { get; init; }
    public required Color NoonColor { get; init; }
    public required Color DuskColor { get; init; }
    public required Color NightColor { get; init; }

    /// <summary>Stands in for all but the night's colour on a rainy day.</summary>
    public required Color RainyColor { get; init; }

    public static bool IsNight(int hour) => hour is < MorningHour or >= NightHour;

    public Color ColorAt(int hour, bool isRaining) => hour switch
    {
        _ when IsNight(hour) => NightColor,
        _ when isRaining => RainyColor,
        < NoonHour => MornColor,
        < DuskHour => NoonColor,
        _ => DuskColor,
    };
}
