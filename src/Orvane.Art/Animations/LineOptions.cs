using System.Globalization;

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

    public int? Whole(string key) => Text(key) is { } text ? (int)Number(line, text) : null;

    public Vector2 Point(string key) => List(key) switch
    {
        [] => default,
        [var x, var y] => new Vector2(Number(line, x), Number(line, y)),
        _ => throw line.Fault($"'{key}' takes two numbers."),
    };

    public static float Number(ContentLine line, string text) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : throw line.Fault($"'{text}' is not a number.");
}
