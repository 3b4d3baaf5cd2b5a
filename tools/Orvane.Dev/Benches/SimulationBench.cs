using System.Diagnostics;
using Orvane.Testing;

namespace Orvane.Dev;

static class SimulationBench
{
    const int Seconds = 80;

    /// <summary>The rules and the draw list of a mean frame, for two games that take turns so that both meet the same machine.</summary>
    public static (double First, double Second) Milliseconds(IWorkload first, IWorkload second)
    {
        var turns = Enumerable.Range(0, Seconds).Select(time => (First: PlaySecond(first, time), Second: PlaySecond(second, time))).ToList();
        return (turns.Average(turn => turn.First), turns.Average(turn => turn.Second));
    }

    static double PlaySecond(IWorkload workload, int second)
    {
        // Stepping a game makes it the thread's current one.
        workload.Game.Step();
        workload.KeepBusy(second);
        var start = Stopwatch.GetTimestamp();
        for (var frame = 0; frame < HeadlessGame.FramesPerSecond; frame++) workload.Game.Step().Draw();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds / HeadlessGame.FramesPerSecond;
    }
}
