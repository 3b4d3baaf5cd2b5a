namespace Orvane.Game.Common;

/// <summary>The wallet and the calendar of a new game, in whichever world it begins.</summary>
public sealed class StartingValues : DataSheet
{
    public required int Gold { get; init; }
    public required int Year { get; init; }
    public required Seasons Season { get; init; }
    public required int Day { get; init; }
    public required int Hour { get; init; }
    public required int DaysPerSeason { get; init; }

    public override string? FindFault() => Day >= 1 && Day <= DaysPerSeason ? null : "the first day must lie within its season";
}
