using System.Text.Json;
using Orvane.Game.Common;

namespace Orvane.Testing;

/// <summary>Compares what save files hold, value by value.</summary>
public static class SavedValues
{
    static readonly string[] Timestamps = [SaveKeys.SaveTime, SaveKeys.OfflineTime, SaveKeys.AdTime];

    /// <summary>The text of every value but the timestamps, under "path: key".</summary>
    public static Dictionary<string, string> In(MemoryFileSystem files) => (
        from path in files.Paths
        where path.EndsWith(".json", StringComparison.Ordinal)
        from value in JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(files.Read(path))!
        where !Timestamps.Contains(value.Key)
        select ($"{path}: {value.Key}", value.Value.GetRawText())).ToDictionary();

    /// <summary>A line for each of the earlier values that has gone or changed.</summary>
    public static IEnumerable<string> Changes(Dictionary<string, string> earlier, Dictionary<string, string> later)
    {
        foreach (var (place, was) in earlier)
        {
            var now = later.GetValueOrDefault(place, "nothing");
            if (now == was) continue;
            var (wasLine, nowLine) = $"{was}\nthe end".Split('\n').Zip($"{now}\nthe end".Split('\n')).First(pair => pair.First != pair.Second);
            yield return $"{place} had {wasLine.Trim()} and now has {nowLine.Trim()}";
        }
    }

    /// <summary>Plays until the world has loaded, and saves it before anything in it has had time to change.</summary>
    public static HeadlessGame SaveOnLoading(this HeadlessGame game)
    {
        game.PlayUntil(() => WorldManager.Find() is { HadLoaded: true }).Close();
        return game;
    }
}
