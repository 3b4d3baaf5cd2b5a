namespace Orvane.Testing;

/// <summary>A wall clock that moves only when it is told to.</summary>
public sealed class HandWoundClock : TimeProvider
{
    public DateTimeOffset Now { get; set; } = new(2025, 4, 1, 9, 0, 0, TimeSpan.Zero);

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => Now;
}
