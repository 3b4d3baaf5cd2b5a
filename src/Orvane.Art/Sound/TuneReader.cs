/*
 * Builds one tune's clip by walking its lines in order, so a section or backing must stand above
 * the 'play' line that uses it. 'back' stores a figure, 'section' opens a list of bars, and chord
 * lines add bars to the section opened last. 'play' turns a section's bars into strokes for a lead
 * and any named backings. Read then arranges all the strokes as one clip, so an instance serves
 * for a single reading.
 */
namespace Orvane.Art;

/// <summary>Reads one tune: its sections, its backing figures, and the order in which they are played.</summary>
sealed class TuneReader(RecipeReader recipes, SoundLine entry)
{
    const float TunePeak = 0.9f;

    // All tunes are equally loud: about 16 dB below full scale.
    const float TuneLoudness = 0.16f;

    // Chords on higher roots than this are played an octave down, which keeps the backing in one register.
    const int HighestRoot = 7;

    /// <summary>
    /// A step is half a beat: at tempo 90 it lasts 60 / 90 / 2, or about 0.33 seconds.
    /// </summary>
    readonly float stepLength = 60 / entry.Number("tempo", 90, min: 30, max: 300) / 2;
    readonly int stepsInBar = (int)entry.Number("steps", 8, min: 1);
    readonly Dictionary<string, List<Bar>> sections = [];
    readonly Dictionary<string, (Musician Musician, SoundLine Figure)> backings = [];
    readonly List<Stroke> strokes = [];
    List<Bar>? section;
    /// <summary>
    /// Counts on across 'play' lines, so each section starts where the one before it ended.
    /// </summary>
    int barsPlayed;

    public SoundClip Read()
    {
        foreach (var line in entry.Body)
        {
            ReadLine(line);
            line.Finish();
        }
        if (strokes.Count == 0) throw entry.Fault("nothing is played");
        var tune = new Arrangement(strokes, TunePeak) { Loudness = TuneLoudness, Room = entry.Number("room", 0.3f, max: 1) };
        entry.Finish();
        return tune.ToClip(entry.Name);
    }

    static int[] ChordNotes(string degree, int[] chord, SoundLine figure)
    {
        int[] notes = degree switch
        {
            "1" => [chord[0]],
            "3" => [chord[1]],
            "5" => [chord[2]],
            "8" => [chord[0] + Notes.Octave],
            "10" => [chord[1] + Notes.Octave],
            "x" => chord,
            _ => throw figure.Fault($"'{degree}' is no note of a chord"),
        };
        // An A chord, [9, 13, 16], becomes [-3, 1, 4], while G, with root 7, stays put. The root
        // decides for the whole chord, so its notes keep their order.
        return chord[0] > HighestRoot ? [.. notes.Select(note => note - Notes.Octave)] : notes;
    }

    void ReadLine(SoundLine line)
    {
        switch (line.Keyword)
        {
            case "back":
                // The first two words are the backing's name and its instrument; the rest are
                // steps.
                CheckSteps(line, line.Words.Length - 2);
                backings[line.Name] = (ReadMusician(line, octave: 3, gain: 0.3f), line);
                break;
            case "section":
                sections[line.Name] = section = [];
                break;
            case "play":
                Play(line);
                break;
            default:
                var chord = Notes.ParseChord(line.Keyword) ?? throw line.Fault($"'{line.Keyword}' is no chord");
                CheckSteps(line, line.Words.Length);
                (section ?? throw line.Fault("a bar must be in a section")).Add(new Bar(line, chord));
                break;
        }
    }

    void CheckSteps(SoundLine line, int steps)
    {
        if (steps != stepsInBar) throw line.Fault($"a bar has {stepsInBar} steps, not {steps}");
    }

    Musician ReadMusician(SoundLine line, int octave, float gain) => new(
        recipes.Instrument(line.Words.ElementAtOrDefault(1) ?? throw line.Fault("it names no instrument"), line),
        (int)line.Number("octave", octave, min: -2, max: 7),
        line.Number("gain", gain),
        line.Number("pan", 0, min: -1, max: 1));

    void Play(SoundLine line)
    {
        var bars = sections.GetValueOrDefault(line.Name) ?? throw line.Fault($"there is no section '{line.Name}'");
        var lead = ReadMusician(line, octave: 0, gain: 1);
        // ToList looks up the names now, so an unknown backing is refused even if the section has
        // no bars.
        var band = line.Words[2..].Select(name =>
            backings.TryGetValue(name, out var backing) ? backing : throw line.Fault($"there is no backing '{name}'")).ToList();
        foreach (var bar in bars)
        {
            // With 8 steps at tempo 90, the third bar starts at 2 * 8 * 0.33, or about 5.3
            // seconds.
            var start = barsPlayed++ * stepsInBar * stepLength;
            strokes.AddRange(lead.Play(bar.Melody, word =>
                [Notes.Parse(word) ?? throw bar.Line.Fault($"'{word}' is no note")], start, stepLength));
            foreach (var (musician, figure) in band)
            {
                // The figure is written in chord degrees, so the same steps follow whatever chord
                // each bar has.
                strokes.AddRange(musician.Play(figure.Words[2..], degree => ChordNotes(degree, bar.Chord, figure), start, stepLength));
            }
        }
    }
}
