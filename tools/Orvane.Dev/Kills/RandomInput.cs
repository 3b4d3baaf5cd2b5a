using System.Diagnostics;

namespace Orvane.Dev;

/// <summary>
/// Taps, drags and keys at random into the window of a running game, as a restless player would, until it is disposed. It drives
/// the window through the X server that the game draws on, so the game takes them as it takes a person's.
/// </summary>
/// <remarks>
/// Taps spread evenly over the window seldom buy or sell anything: the controls are small and lie along its edges, and a shop or a
/// field is opened by one tap and used by the next, a little way off and a moment later. So the taps lean, at random, towards the
/// edges where the controls are, towards the middle where boxes ask to be confirmed, and towards the tap before; and the keys walk
/// the player for a while, into a shop now and then.
/// </remarks>
sealed class RandomInput : IDisposable
{
    static readonly string[] Keys = ["Return", "space", "Escape", "Tab", "BackSpace", "e", "i", "1", "2", "3", "4"];
    static readonly string[] Walks = ["Up", "Down", "Left", "Right", "w", "a", "s", "d"];

    // A second tap on the same spot sooner than this counts as the first one again.
    const int DoubleTapMilliseconds = 300;

    // Of the width and the height: the bar along the bottom, the column of buttons on the right, the row under the top.
    static readonly (double Left, double Top, double Right, double Bottom)[] Edges =
        [(0, 0.85, 1, 1), (0, 0.85, 1, 1), (0.85, 0.1, 1, 0.5), (0.4, 0.08, 1, 0.2)];

    static readonly (double Left, double Top, double Right, double Bottom) Middle = (0.15, 0.3, 0.85, 0.8);

    // Where a box in the middle has its buttons, such as the one that takes what the farm earned while the game was closed and
    // that has to be taken before the farm goes on.
    static readonly (double Left, double Top, double Right, double Bottom) BoxButtons = (0.15, 0.6, 0.85, 0.72);

    (int X, int Y) last;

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
            string[] action = chance.Next(20) switch
            {
                < 3 => Tap(window, last = (chance.Next(width), chance.Next(height))),
                < 6 => Tap(window, last = Within(chance.GetItems(Edges, 1)[0])),
                < 10 => Tap(window, last = Within(BoxButtons)),
                < 12 => Tap(window, last = Within(Middle)),
                < 14 => Tap(window, last = Near(last)),
                < 15 =>
                [
                    "mousemove", "--window", window, $"{chance.Next(width)}", $"{chance.Next(height)}", "mousedown", "1",
                    "mousemove", "--window", window, $"{chance.Next(width)}", $"{chance.Next(height)}", "mouseup", "1",
                ],
                < 17 => Walk(Walks[chance.Next(Walks.Length)], tenths: chance.Next(3, 20)),
                _ => ["key", Keys[chance.Next(Keys.Length)]],
            };
            // A window that has gone, with its game, is found again or not at all.
            if (Run(action) is null) window = null;
            else Given++;
            Thread.Sleep(chance.Next(20, 120));
        }

        (int, int) Within((double Left, double Top, double Right, double Bottom) area) =>
            ((int)(width * (area.Left + chance.NextDouble() * (area.Right - area.Left))),
                (int)(height * (area.Top + chance.NextDouble() * (area.Bottom - area.Top))));

        // Far enough in time to be a tap of its own; close enough in place to be the next button of what the last one opened.
        (int, int) Near((int X, int Y) tap)
        {
            Thread.Sleep(chance.Next(DoubleTapMilliseconds + 50, 800));
            var reach = width / 5;
            return (Math.Clamp(tap.X + chance.Next(-reach, reach + 1), 0, width - 1), Math.Clamp(tap.Y + chance.Next(-reach, reach + 1), 0, height - 1));
        }
    }

    static string[] Walk(string key, int tenths) => ["keydown", key, "sleep", $"{tenths / 10}.{tenths % 10}", "keyup", key];

    static string[] Tap(string window, (int X, int Y) at) => ["mousemove", "--window", window, $"{at.X}", $"{at.Y}", "click", "1"];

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
