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
    // As long as the curtain takes to open on a world.
    const int UntimedFrames = HeadlessGame.FramesPerSecond;

    readonly BareFrame bare = new(window.PixelSize);
    readonly InputState ignored = new();

    public WindowRun Run(IWorkload workload, int seconds)
    {
        var game = workload.Game;
        game.WindowSize = window.PixelSize;
        for (var frame = 0; frame < UntimedFrames; frame++) Play(game);

        var count = seconds * HeadlessGame.FramesPerSecond;
        List<double> frames = new(count), bareFrames = new(count);
        long allocated = 0;
        for (var second = 0; second < seconds; second++)
        {
            workload.KeepBusy(second);
            allocated -= GC.GetTotalAllocatedBytes(precise: true);
            TimeSecond(() => Play(game), frames);
            TimeSecond(bare.Present, bareFrames);
            allocated += GC.GetTotalAllocatedBytes(precise: true);
        }
        return new WindowRun(frames, bareFrames, (double)allocated / count);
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
