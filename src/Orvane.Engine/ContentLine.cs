using System.Globalization;

namespace Orvane.Engine;

/// <summary>A line of an authored file, split at its spaces, that knows where it came from.</summary>
public sealed record ContentLine(string Path, int Number, string[] Words)
{
    /// <summary>The lines of a text, less the empty ones and the comments. A comment starts with "# ", so a grid may use '#'.</summary>
    public static IEnumerable<ContentLine> Split(string path, string text) => text.Split('\n')
        .Select((line, index) => new ContentLine(path, index + 1, line.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries)))
        .Where(line => line.Words is not ([] or ["#", ..]));

    public float ReadNumber(string text) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : throw Fault($"'{text}' is not a number.");

    public Vector2 ReadPoint(string text) =>
        text.Split(',') is [var x, var y] ? new Vector2(ReadNumber(x), ReadNumber(y)) : throw Fault($"'{text}' is not a point like 3,-4.5.");

    public ContentException Fault(string problem) => new($"content/{Path}, line {Number}: {problem}");
}
