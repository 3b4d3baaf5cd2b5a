namespace Orvane.Testing;

/// <summary>Where a monkey has been, and what it did last.</summary>
public sealed class Journal(HeadlessGame game)
{
    const int StepsKept = 30;

    readonly Queue<string> steps = [];
    readonly SortedDictionary<string, SortedDictionary<string, int>> reached = new(StringComparer.Ordinal);

    public string LastSteps => string.Join('\n', steps);

    /// <summary>How many different things of each kind have been reached.</summary>
    public string Summary => string.Join(", ", reached.Select(kind => $"{kind.Value.Count} {kind.Key}"));

    /// <summary>Each of them, and how often.</summary>
    public string Details =>
        string.Join('\n', reached.Select(kind => $"{kind.Key}: {string.Join(", ", kind.Value.Select(thing => $"{thing.Key} x{thing.Value}"))}"));

    public void Note(string step)
    {
        steps.Enqueue($"  {game.SceneName} {game.Runtime.Time.RealNow:0.00} s: {step}");
        if (steps.Count > StepsKept) steps.Dequeue();
    }

    public void Reach(string kind, string thing)
    {
        reached.TryAdd(kind, new(StringComparer.Ordinal));
        reached[kind][thing] = Count(kind, thing) + 1;
    }

    public int Count(string kind, string thing) => reached.GetValueOrDefault(kind)?.GetValueOrDefault(thing) ?? 0;
}
