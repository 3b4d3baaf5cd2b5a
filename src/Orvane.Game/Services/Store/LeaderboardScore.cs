/*
 * Pairs a score with its leaderboard for IStore.SubmitScores.
 */
namespace Orvane.Game.Services;

public sealed record LeaderboardScore(string LeaderboardId, long Score);
