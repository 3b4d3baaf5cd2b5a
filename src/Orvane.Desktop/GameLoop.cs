using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Orvane.Desktop;

/// <summary>Plays frames in real time until the window is closed or the process is asked to end.</summary>
sealed class GameLoop(Runtime runtime, Window window)
{
    // After a stall the game goes on from where it stood rather than leap ahead.
    static readonly TimeSpan LongestFrame = TimeSpan.FromSeconds(0.25);

    // Waking a little early leaves the last of the wait to the display, whose beat is steadier than a timer's.
    static readonly TimeSpan SleepMargin = TimeSpan.FromMilliseconds(0.5);

    readonly DrawList frame = new();

    public void Run()
    {
        using var terminated = CloseOn(PosixSignal.SIGTERM);
        using var interrupted = CloseOn(PosixSignal.SIGINT);
        using var hungUp = CloseOn(PosixSignal.SIGHUP);

        window.SyncWithDisplay();
        PlayFrame(TimeSpan.Zero);
        window.ShowDrawn();
        var playing = DateTime.Now - Process.GetCurrentProcess().StartTime;
        runtime.Log.Info($"First frame after {(window.FirstFrameAfter ?? playing).TotalMilliseconds:0} ms, the game's own after {playing.TotalMilliseconds:0} ms.");
        window.ListenToGamepads();

        var clock = Stopwatch.StartNew();
        while (!window.IsClosing)
        {
            var spare = TimeSpan.FromSeconds(1.0 / Math.Max(1, runtime.Device.TargetFrameRate)) - clock.Elapsed - SleepMargin;
            if (spare > TimeSpan.Zero) SDL_DelayNS((ulong)spare.TotalNanoseconds);
            var length = clock.Elapsed;
            clock.Restart();
            PlayFrame(length < LongestFrame ? length : LongestFrame);
        }
    }

    void PlayFrame(TimeSpan length)
    {
        window.ReadEvents(runtime.Input, runtime.ScreenSize);
        runtime.ScreenSize = runtime.Device.DrawnSize(window.PixelSize);
        runtime.Step((float)length.TotalSeconds);
        if (window.IsHidden) return;
        runtime.Draw(frame);
        window.Present(frame);
    }

    PosixSignalRegistration CloseOn(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        context.Cancel = true;
        window.Close();
    });
}
