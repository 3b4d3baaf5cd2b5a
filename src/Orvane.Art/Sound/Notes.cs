namespace Orvane.Art;

/// <summary>Notes and chords by name. A note is a count of semitones up from C0.</summary>
static class Notes
{
    public const int Octave = 12;

    const string Scale = "C D EF G A B";
    const int ConcertA = 4 * Octave + 9;

    /// <summary>A note such as C4, F#5 or Bb3; null for anything else.</summary>
    public static int? Parse(string text) =>
        SplitRoot(text) is (int root, [>= '0' and <= '8' and var octave]) ? root + (octave - '0') * Octave : null;

    /// <summary>The root, third and fifth of a chord such as C, F#m or Gsus, in the lowest octave; null for anything else.</summary>
    public static int[]? ParseChord(string text) => SplitRoot(text) switch
    {
        (int root, "") => [root, root + 4, root + 7],
        (int root, "m") => [root, root + 3, root + 7],
        (int root, "sus") => [root, root + 5, root + 7],
        _ => null,
    };

    public static float Frequency(int note) => 440 * MathF.Pow(2, (note - ConcertA) / (float)Octave);

    static (int? Root, string Suffix) SplitRoot(string text)
    {
        if (text is not [>= 'A' and <= 'G', ..]) return (null, text);
        var root = Scale.IndexOf(text[0]);
        return text switch
        {
            [_, '#', ..] => (root + 1, text[2..]),
            [_, 'b', ..] => (root - 1, text[2..]),
            _ => (root, text[1..]),
        };
    }
}
