using System.Text.RegularExpressions;

namespace Orvane.Dev;

/// <summary>Starts the game as a player does, and reads from its log how long the first frame took to come.</summary>
static partial class StartBench
{
    const int Starts = 5;

    /// <summary>The median of several starts, after one that may have had to build the game.</summary>
    public static double Seconds(string folder, Int2 size)
    {
        var starts = Enumerable.Range(0, 1 + Starts).Select(_ => Start(folder, size)).ToList();
        return starts.Skip(1).Order().ElementAt(Starts / 2).TotalSeconds;
    }

    static TimeSpan Start(string dataFolder, Int2 size)
    {
        var play = Path.GetFullPath(Path.Combine(ContentFolder.Locate().Root, "..", "play"));
        using var game = new GameProcess(dataFolder, play, "--size", $"{size.X}x{size.Y}");
        game.WaitUntil(() => FirstFrame().IsMatch(game.Log));
        return TimeSpan.FromMilliseconds(int.Parse(FirstFrame().Match(game.Log).Groups[1].ValueSpan, provider: null));
    }

    [GeneratedRegex(@"First frame after (\d+) ms")]
    private static partial Regex FirstFrame();
}
