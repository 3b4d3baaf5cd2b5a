using System.Globalization;

namespace Orvane.Art;

/// <summary>One line of a sound file: a keyword, plain words, and <c>name=value</c> settings.</summary>
sealed class SoundLine
{
    readonly string place;
    readonly Dictionary<string, string> unread = [];

    SoundLine(string place, string[] words)
    {
        this.place = place;
        Keyword = words[0];
        Words = [.. words.Skip(1).Where(word => !word.Contains('='))];
        foreach (var setting in words.Skip(1).Select(word => word.Split('=', 2)).Where(pair => pair.Length == 2))
        {
            if (!unread.TryAdd(setting[0], setting[1])) throw Fault($"'{setting[0]}' is set twice");
        }
    }

    public string Keyword { get; }
    public string[] Words { get; }

    /// <summary>The first word after the keyword.</summary>
    public string Name => Words.Length > 0 ? Words[0] : throw Fault($"'{Keyword}' needs a name");

    /// <summary>The lines indented below this one.</summary>
    public List<SoundLine> Body { get; } = [];

    /// <summary>The file's entries: each unindented line, holding the indented ones that follow it.</summary>
    public static List<SoundLine> ReadEntries(string path, string text)
    {
        List<SoundLine> entries = [];
        foreach (var (index, line) in text.Split('\n').Index())
        {
            var words = line.Split([' ', '\t', '\r'], StringSplitOptions.RemoveEmptyEntries);
            if (words.Length == 0 || words[0].StartsWith('#')) continue;
            var place = $"content/{path}, line {index + 1}";
            if (!char.IsWhiteSpace(line[0]) || entries.Count == 0) entries.Add(new SoundLine($"{place} ({words.ElementAtOrDefault(1)})", words));
            else entries[^1].Body.Add(new SoundLine($"{place} ({entries[^1].Name})", words));
        }
        return entries;
    }

    public float Number(string name, float fallback, float min = 0, float max = 100)
    {
        if (!unread.Remove(name, out var text)) return fallback;
        var number = Parse(text);
        return number >= min && number <= max ? number : throw Fault($"'{name}' must be from {min} to {max}");
    }

    /// <summary>Frequencies or note names, joined by '>' where they glide.</summary>
    public Glide? Glide(string name) => unread.Remove(name, out var text) ? new Glide([.. text.Split('>').Select(Frequency)]) : null;

    /// <summary>Refuses a setting that nothing has asked for, which is most likely misspelt.</summary>
    public void Finish()
    {
        if (unread.Count > 0) throw Fault($"'{unread.Keys.First()}' means nothing here");
    }

    public ContentException Fault(string problem) => new($"{place}: {problem}.");

    float Frequency(string text)
    {
        var frequency = Notes.Parse(text) is { } note ? Notes.Frequency(note) : Parse(text);
        return frequency is > 0 and < SoundClip.SampleRate / 2 ? frequency : throw Fault($"'{text}' cannot be heard");
    }

    float Parse(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) ? number : throw Fault($"'{text}' is no number");
}
