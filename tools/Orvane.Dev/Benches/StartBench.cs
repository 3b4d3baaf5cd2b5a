using System.Diagnostics;
using System.Text.RegularExpressions;
using Orvane.Desktop;

namespace Orvane.Dev;

/// <summary>Starts the game as a player does, and reads from its log how long the first frame took to come.</summary>
static partial class StartBench
{
    const int Starts = 5;

    static readonly TimeSpan BetweenLooks = TimeSpan.FromMilliseconds(50);

    /// <summary>The median of several starts, after one that may have had to build the game.</summary>
    public static double Seconds(string folder, Int2 size)
    {
        var starts = Enumerable.Range(0, 1 + Starts).Select(start => Start(Path.Combine(folder, $"{start}"), size)).ToList();
        return starts.Skip(1).Order().ElementAt(Starts / 2).TotalSeconds;
    }

    static TimeSpan Start(string dataFolder, Int2 size)
    {
        var play = Path.Combine(ContentFolder.Locate().Root, "..", "play");
        using var game = Process.Start(Path.GetFullPath(play), ["--data-dir", dataFolder, "--size", $"{size.X}x{size.Y}"]);
        while (!game.WaitForExit(BetweenLooks))
        {
            if (FirstFrame().Match(ReadLog(dataFolder)) is not { Success: true } line) continue;
            game.Kill();
            game.WaitForExit();
            return TimeSpan.FromMilliseconds(int.Parse(line.Groups[1].ValueSpan, provider: null));
        }
        throw new StartupException("The game ended before its first frame.");
    }

    static string ReadLog(string dataFolder)
    {
        var path = Path.Combine(dataFolder, "game.log");
        if (!File.Exists(path)) return "";
        using var log = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return log.ReadToEnd();
    }

    [GeneratedRegex(@"First frame after (\d+) ms")]
    private static partial Regex FirstFrame();
}
