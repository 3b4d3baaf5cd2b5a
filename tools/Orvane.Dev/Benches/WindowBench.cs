using System.Diagnostics;
using Orvane.Desktop;
using Orvane.Testing;

namespace Orvane.Dev;

/// <summary>Times whole frames, from the input to the window. Each is followed by a bare one, so that both meet the same machine.</summary>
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
            for (var frame = 0; frame < HeadlessGame.FramesPerSecond; frame++)
            {
                frames.Add(Time(static run => run.Bench.Play(run.game), (Bench: this, game)));
                bareFrames.Add(Time(static bare => bare.Present(), bare));
            }
            allocated += GC.GetTotalAllocatedBytes(precise: true);
        }
        return new WindowRun(frames, bareFrames, (double)allocated / count);
    }

    static double Time<T>(Action<T> work, T state)
    {
        var start = Stopwatch.GetTimestamp();
        work(state);
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    void Play(HeadlessGame game)
    {
        window.ReadEvents(ignored, game.Runtime.ScreenSize);
        window.Present(game.Step().Draw());
    }
}
