using System.Diagnostics;
using Orvane.Desktop;
using Orvane.Testing;

namespace Orvane.Dev;

/// <summary>
/// Times whole frames, from the input to the window. Each second of them is followed by as many bare ones, so that both meet the
/// same machine. They do not take turns singly, because the driver leaves some of a frame's work to the next.
/// </summary>
sealed class WindowBench(Window window)
{
    // A stalled frame counts for no more than this in the game, as in the window's own loop.
    const double LongestFrameSeconds = 0.25;

    static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    readonly BareFrame bare = new(window.PixelSize);
    readonly InputState ignored = new();

    public WindowRun Run(IWorkload workload, int seconds)
    {
        var game = workload.Game;
        game.WindowSize = window.PixelSize;
        workload.Open(() => Play(game));
        window.ShowDrawn();

        var count = seconds * HeadlessGame.FramesPerSecond;
        List<double> frames = new(count), bareFrames = new(count);
        List<long> allocated = new(seconds);
        for (var second = 0; second < seconds; second++)
        {
            workload.KeepBusy(second);
            var before = GC.GetTotalAllocatedBytes(precise: true);
            TimeSecond(() => Play(game), frames);
            // The last of the second is shown before the bare frames draw over it, and it is the game's.
            var showing = Stopwatch.GetTimestamp();
            window.ShowDrawn();
            frames[^1] += Stopwatch.GetElapsedTime(showing).TotalMilliseconds;
            allocated.Add(GC.GetTotalAllocatedBytes(precise: true) - before);
            TimeSecond(bare.Present, bareFrames);
        }
        return new WindowRun(frames, bareFrames, allocated);
    }

    /// <summary>
    /// Plays in real time from a tap until the player can act, and says how long that took beyond the waits that the game means to
    /// make. Each frame is as long in the game as the last one took.
    /// </summary>
    public double TravelSeconds(HeadlessGame game, Action tap, Func<bool> canAct, double waitSeconds)
    {
        game.WindowSize = window.PixelSize;
        var journey = Stopwatch.StartNew();
        tap();
        for (var frame = Stopwatch.StartNew(); !canAct(); frame.Restart())
        {
            if (journey.Elapsed > Patience) throw game.Failure($"Waited {Patience} in vain to arrive.");
            Play(game);
            game.SecondsPerFrame = (float)Math.Min(frame.Elapsed.TotalSeconds, LongestFrameSeconds);
        }
        window.ShowDrawn();
        game.SecondsPerFrame = HeadlessGame.FrameLength;
        return journey.Elapsed.TotalSeconds - waitSeconds;
    }

    static void TimeSecond(Action playFrame, List<double> milliseconds)
    {
        for (var frame = 0; frame < HeadlessGame.FramesPerSecond; frame++)
        {
            var start = Stopwatch.GetTimestamp();
            playFrame();
            milliseconds.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
    }

    void Play(HeadlessGame game)
    {
        window.ReadEvents(ignored, game.Runtime.ScreenSize);
        window.Present(game.Step().Draw());
    }
}
