namespace Orvane.Desktop;

/// <summary>All that the local account has sent to one leaderboard.</summary>
sealed record Standing(long Total, long Best, long Submissions)
{
    public Standing With(long score) => new(Total + score, Math.Max(Best, score), Submissions + 1);
}
