namespace Orvane.Art;

/// <summary>The "key=value" and bare "key" words that end a line. A key that is not expected is a fault.</summary>
sealed class LineOptions
{
    readonly ContentLine line;
    readonly Dictionary<string, string> values = [];

    public LineOptions(ContentLine line, IEnumerable<string> words, params string[] expected)
    {
        this.line = line;
        foreach (var halves in words.Select(word => word.Split('=', 2)))
        {
            values[halves[0]] = expected.Contains(halves[0]) ? halves[^1] : throw line.Fault($"'{halves[0]}' is not an option.");
        }
    }

    public bool Has(string key) => values.ContainsKey(key);

    public string? Text(string key) => values.GetValueOrDefault(key);

    public string[] List(string key) => Text(key)?.Split(',') ?? [];

    public int? Whole(string key) => Text(key) is { } text ? (int)line.ReadNumber(text) : null;

    public Vector2 Point(string key) => Text(key) is { } text ? line.ReadPoint(text) : default;
}
