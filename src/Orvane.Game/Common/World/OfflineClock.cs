namespace Orvane.Game.Common;

/// <summary>
/// The farms earn while the game is closed, and only then. The time is written down whenever a world saves, and so as a farm is left
/// and as the window closes, and every few seconds in the town; a run pays for the stretch from there to its own start, never for
/// the time played in the town before the farm is reached. Earnings offered but not yet claimed are carried in the record, so that
/// the next run pays them again.
/// </summary>
public sealed class OfflineClock(TimeProvider wallClock)
{
    /// <summary>How often a world that saves less often keeps the record up by itself.</summary>
    public const float KeepUpSeconds = 5;

    readonly long startedAt = wallClock.GetUtcNow().ToUnixTimeSeconds();

    // Read once, before this run writes anything down.
    long? owed;

    public static OfflineClock Current => Runtime.Current.Service<OfflineClock>();

    long Now => wallClock.GetUtcNow().ToUnixTimeSeconds();

    /// <summary>Seconds that the game was closed and no farm has paid for; false until a farm has begun to earn.</summary>
    public bool TryGetAway(out long seconds)
    {
        seconds = 0;
        if (!SaveManager.Load<long>(SaveKeys.OfflineTime, SaveFiles.GameInfo, out var left)) return false;

        // A clock set back before the record gives nothing.
        owed ??= Math.Max(0, startedAt - left);
        seconds = owed.Value;
        return true;
    }

    /// <summary>The earnings have been claimed, or were too small to offer.</summary>
    public void Settle() => owed = 0;

    /// <summary>A farm at work begins the record, or keeps it up.</summary>
    public void Record()
    {
        if (!TryGetAway(out var away)) owed = away = 0;
        SaveManager.Save(SaveKeys.OfflineTime, Now - away, SaveFiles.GameInfo);
    }

    /// <summary>Keeps the record up, once a farm has begun it.</summary>
    public void KeepUp()
    {
        if (TryGetAway(out _)) Record();
    }
}
