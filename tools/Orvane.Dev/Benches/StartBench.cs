using System.Text.RegularExpressions;

namespace Orvane.Dev;

/// <summary>
/// Starts the game as a player does, and reads from its log how long the first frame took to come: the window's, which shows
/// the curtain while the content loads, and the game's own, which is the scene's first.
/// </summary>
static partial class StartBench
{
    const int Starts = 5;

    static readonly TimeSpan Stay = TimeSpan.FromSeconds(60);

    /// <summary>The median of several starts, after one that may have had to build the game.</summary>
    public static (double Window, double Game) Seconds(string folder, Int2 size, params string[] arguments)
    {
        var starts = Enumerable.Range(0, 1 + Starts).Select(_ => Start(folder, size, arguments)).Skip(1).ToList();
        return (Median(starts.Select(start => start.Window)), Median(starts.Select(start => start.Game)));
    }

    static double Median(IEnumerable<TimeSpan> times) => times.Order().ElementAt(Starts / 2).TotalSeconds;

    /// <summary>The most memory that the game has held by a minute after its first frame.</summary>
    public static long PeakResidentBytes(string folder, Int2 size, params string[] arguments)
    {
        using var game = Launch(folder, size, arguments);
        game.WaitUntil(() => FirstFrame().IsMatch(game.Log));
        Thread.Sleep(Stay);
        return game.PeakResidentBytes;
    }

    static (TimeSpan Window, TimeSpan Game) Start(string dataFolder, Int2 size, string[] arguments)
    {
        using var game = Launch(dataFolder, size, arguments);
        game.WaitUntil(() => FirstFrame().IsMatch(game.Log));
        var times = FirstFrame().Match(game.Log).Groups;
        return (Milliseconds(times[1].ValueSpan), Milliseconds(times[2].ValueSpan));
    }

    static TimeSpan Milliseconds(ReadOnlySpan<char> digits) => TimeSpan.FromMilliseconds(int.Parse(digits, provider: null));

    static GameProcess Launch(string dataFolder, Int2 size, string[] arguments)
    {
        var play = Path.GetFullPath(Path.Combine(ContentFolder.Locate().Root, "..", "play"));
        return new GameProcess(dataFolder, [play, "--size", $"{size.X}x{size.Y}", .. arguments]);
    }

    [GeneratedRegex(@"First frame after (\d+) ms, the game's own after (\d+) ms")]
    private static partial Regex FirstFrame();
}
