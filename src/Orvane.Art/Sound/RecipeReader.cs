/*
 * Turns the lines of instrument and sound entries into strokes, and a sound's strokes into one
 * clip per take. ReadStrokes passes each body line to ReadLine, which either repeats a tone built
 * by ReadTone or plays notes on an instrument from the dictionary. Tunes look up the same
 * dictionary through Instrument, so AddInstrument must run before anything that names its
 * instrument. Asking a line for a setting uses it up, so Finish has to follow the last request.
 */
namespace Orvane.Art;

/// <summary>Reads instruments and sound effects. Both are lists of tones; an effect may also play notes on instruments.</summary>
sealed class RecipeReader
{
    // Leaves room for a few effects at once over the music.
    const float EffectPeak = 0.5f;

    // Nothing starts or ends faster than this, or it would click.
    const float ShortestFade = 0.002f;
    const float TakeDetuning = 0.05f;

    readonly Dictionary<string, Instrument> instruments = [];

    public void AddInstrument(SoundLine entry)
    {
        // The strokes are read before the name is stored, so an instrument can build only on those
        // added earlier, not on itself.
        instruments[entry.Name] = new Instrument(ReadStrokes(entry));
        entry.Finish();
    }

    public Instrument Instrument(string name, SoundLine user) =>
        instruments.GetValueOrDefault(name) ?? throw user.Fault($"there is no instrument or wave named '{name}'");

    public NamedSound ReadSound(SoundLine entry)
    {
        var peak = entry.Number("peak", EffectPeak, max: EffectPeak);
        var recipe = new Arrangement(ReadStrokes(entry), peak) { Room = entry.Number("room", 0, max: 1), Loop = entry.Number("loop", 0) };
        var takes = Enumerable.Range(0, (int)entry.Number("takes", 1, min: 1, max: 8)).Select(take => Vary(recipe, take).ToClip(entry.Name));
        var sound = new NamedSound(entry.Name, entry.Number("volume", 1, max: 1), [.. takes]);
        entry.Finish();
        return sound;
    }

    // Takes lie in turn above and below the written pitch.
    static Arrangement Vary(Arrangement recipe, int take)
    {
        // Integer division pairs the takes: take 0 gives 1, takes 1 and 2 give 1.05 and 0.95,
        // takes 3 and 4 give 1.10 and 0.90.
        var tuning = 1 + TakeDetuning * ((take + 1) / 2) * (take % 2 == 0 ? -1 : 1);
        return recipe with { Seed = take, Strokes = [.. recipe.Strokes.Select(stroke => stroke.Tuned(tuning))] };
    }

    static Tone ReadTone(Wave wave, SoundLine line) => new(wave)
    {
        Pitch = line.Glide("pitch") ?? Glide.Unison,
        Attack = line.Number("attack", 0.004f, min: ShortestFade),
        Release = line.Number("release", 0.03f, min: ShortestFade),
        Decay = line.Number("decay", 0),
        Band = line.Glide("band"),
        Focus = line.Number("focus", 1, min: 0.1f),
        Vibrato = line.Number("vibrato", 0, max: 0.5f),
        Flutter = line.Number("flutter", 0),
    };

    List<Stroke> ReadStrokes(SoundLine entry)
    {
        List<Stroke> strokes = [.. entry.Body.SelectMany(ReadLine)];
        return strokes.Count > 0 ? strokes : throw entry.Fault("it has no tones");
    }

    List<Stroke> ReadLine(SoundLine line)
    {
        var (at, length, gain) = (line.Number("at", 0), line.Number("length", 0.1f), line.Number("gain", 1));
        var (every, fade) = (line.Number("every", 0.1f), line.Number("fade", 1));
        List<Stroke> strokes = [];
        if (Enum.TryParse<Wave>(line.Keyword, ignoreCase: true, out var wave))
        {
            if (line.Words.Length > 0) throw line.Fault($"'{line.Name}' needs a value");
            var tone = ReadTone(wave, line) with { Length = length };
            var times = (int)line.Number("times", 1, min: 1);
            // With gain 1 and fade 0.5 the repeats have gains 1, 0.5 and 0.25; fade 0 silences all
            // but the first, as 0 to the power 0 is 1.
            for (var i = 0; i < times; i++) strokes.Add(new Stroke(tone, at + i * every, gain * MathF.Pow(fade, i)));
        }
        else
        {
            var instrument = Instrument(line.Keyword, line);
            foreach (var (i, word) in line.Words.Index())
            {
                var note = Notes.Parse(word) ?? throw line.Fault($"'{word}' is no note");
                strokes.AddRange(instrument.Play(Notes.Frequency(note), at + i * every, length, gain * MathF.Pow(fade, i)));
            }
        }
        // Settings read only in the other branch are still unread here, so 'attack' on an
        // instrument's line is refused.
        line.Finish();
        return strokes;
    }
}
