using System.Globalization;

namespace Orvane.Art;

/// <summary>One line of a sound file: a keyword, plain words, and <c>name=value</c> settings.</summary>
sealed class SoundLine
{
    readonly ContentLine source;
    readonly SoundLine? entry;
    readonly Dictionary<string, string> unread = [];

    SoundLine(ContentLine source, SoundLine? entry)
    {
        (this.source, this.entry) = (source, entry);
        var words = source.Words;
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

    /// <summary>An entry's own lines.</summary>
    public List<SoundLine> Body { get; } = [];

    /// <summary>A file's instruments, sounds and tunes, each holding the lines that follow it.</summary>
    public static List<SoundLine> ReadEntries(IEnumerable<ContentLine> lines)
    {
        List<SoundLine> entries = [];
        foreach (var line in lines)
        {
            if (line.Words[0] is "instrument" or "sound" or "tune") entries.Add(new SoundLine(line, entry: null));
            else if (entries is [.., var entry]) entry.Body.Add(new SoundLine(line, entry));
            else throw line.Fault("expected 'instrument', 'sound' or 'tune'.");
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

    public ContentException Fault(string problem) => source.Fault($"in '{(entry ?? this).Words.FirstOrDefault()}', {problem}.");

    float Frequency(string text)
    {
        var frequency = Notes.Parse(text) is { } note ? Notes.Frequency(note) : Parse(text);
        return frequency is > 0 and < SoundClip.SampleRate / 2 ? frequency : throw Fault($"'{text}' cannot be heard");
    }

    float Parse(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw Fault($"'{text}' is no number");
}
