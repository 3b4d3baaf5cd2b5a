using System.Text.RegularExpressions;

namespace Orvane.Dev;

/// <summary>Starts the game as a player does, and reads from its log how long the first frame took to come.</summary>
static partial class StartBench
{
    const int Starts = 5;

    static readonly TimeSpan Stay = TimeSpan.FromSeconds(60);

    /// <summary>The median of several starts, after one that may have had to build the game.</summary>
    public static double Seconds(string folder, Int2 size, params string[] arguments)
    {
        var starts = Enumerable.Range(0, 1 + Starts).Select(_ => Start(folder, size, arguments)).ToList();
        return starts.Skip(1).Order().ElementAt(Starts / 2).TotalSeconds;
    }

    /// <summary>The most memory that the game has held by a minute after its first frame.</summary>
    public static long PeakResidentBytes(string folder, Int2 size, params string[] arguments)
    {
        using var game = Launch(folder, size, arguments);
        game.WaitUntil(() => FirstFrame().IsMatch(game.Log));
        Thread.Sleep(Stay);
        return game.PeakResidentBytes;
    }

    static TimeSpan Start(string dataFolder, Int2 size, string[] arguments)
    {
        using var game = Launch(dataFolder, size, arguments);
        game.WaitUntil(() => FirstFrame().IsMatch(game.Log));
        return TimeSpan.FromMilliseconds(int.Parse(FirstFrame().Match(game.Log).Groups[1].ValueSpan, provider: null));
    }

    static GameProcess Launch(string dataFolder, Int2 size, string[] arguments)
    {
        var play = Path.GetFullPath(Path.Combine(ContentFolder.Locate().Root, "..", "play"));
        return new GameProcess(dataFolder, [play, "--size", $"{size.X}x{size.Y}", .. arguments]);
    }

    [GeneratedRegex(@"First frame after (\d+) ms")]
    private static partial Regex FirstFrame();
}
