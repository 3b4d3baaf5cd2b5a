using System.Diagnostics;

namespace Orvane.Dev;

/// <summary>
/// Taps, drags and keys at random into the window of a running game, as a restless player would, until it is disposed. It drives
/// the window through the X server that the game draws on, so the game takes them as it takes a person's.
/// </summary>
sealed class RandomInput : IDisposable
{
    static readonly string[] Keys =
        ["Return", "space", "Escape", "Tab", "BackSpace", "Up", "Down", "Left", "Right", "w", "a", "s", "d", "e", "i", "1", "2", "3", "4"];

    readonly CancellationTokenSource stop = new();
    readonly Task playing;

    public RandomInput(int processId, int width, int height, int seed) =>
        playing = Task.Run(() => Play(processId, width, height, new Random(seed), stop.Token));

    /// <summary>How many taps, drags and keys reached the window.</summary>
    public int Given { get; private set; }

    public void Stop()
    {
        stop.Cancel();
        playing.Wait();
    }

    public void Dispose()
    {
        Stop();
        stop.Dispose();
    }

    void Play(int processId, int width, int height, Random chance, CancellationToken token)
    {
        string? window = null;
        while (!token.IsCancellationRequested)
        {
            window ??= Run("search", "--onlyvisible", "--pid", $"{processId}")?.Split('\n', StringSplitOptions.RemoveEmptyEntries).LastOrDefault();
            if (window is null)
            {
                Thread.Sleep(50);
                continue;
            }
            string[] action = chance.Next(10) switch
            {
                < 5 => ["mousemove", "--window", window, $"{chance.Next(width)}", $"{chance.Next(height)}", "click", "1"],
                < 7 =>
                [
                    "mousemove", "--window", window, $"{chance.Next(width)}", $"{chance.Next(height)}", "mousedown", "1",
                    "mousemove", "--window", window, $"{chance.Next(width)}", $"{chance.Next(height)}", "mouseup", "1",
                ],
                _ => ["key", Keys[chance.Next(Keys.Length)]],
            };
            // A window that has gone, with its game, is found again or not at all.
            if (Run(action) is null) window = null;
            else Given++;
            Thread.Sleep(chance.Next(20, 120));
        }
    }

    /// <summary>What the tool printed, or null if it failed.</summary>
    static string? Run(params string[] arguments)
    {
        using var tool = Process.Start(new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        var output = tool.StandardOutput.ReadToEnd();
        tool.StandardError.ReadToEnd();
        tool.WaitForExit();
        return tool.ExitCode == 0 ? output : null;
    }
}
