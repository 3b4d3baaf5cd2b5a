using System.Diagnostics;
using Orvane.Testing;

namespace Orvane.Dev;

static class FrameTimer
{
    const int FramesPerRound = 600;
    const int Rounds = 7;

    /// <summary>The rules and the draw list of an average frame, in the middling one of several rounds.</summary>
    /// <param name="betweenRounds">Keeps the game busy; it is not timed.</param>
    public static double Milliseconds(HeadlessGame game, Action? betweenRounds = null)
    {
        var rounds = new double[Rounds];
        for (var round = 0; round < Rounds; round++)
        {
            betweenRounds?.Invoke();
            var start = Stopwatch.GetTimestamp();
            for (var frame = 0; frame < FramesPerRound; frame++) game.Step().Draw();
            rounds[round] = Stopwatch.GetElapsedTime(start).TotalMilliseconds / FramesPerRound;
        }

        return rounds.Order().ElementAt(Rounds / 2);
    }
}
