/*
 * Retunes a fixed list of strokes to one note: offsets and relative gains stay, while frequency,
 * length and pan come from the caller.
 */
namespace Orvane.Art;

/// <summary>Tones that sound together for each note.</summary>
sealed class Instrument(IReadOnlyList<Stroke> strokes)
{
    public IEnumerable<Stroke> Play(float frequency, float at, float length, float gain, float pan = 0) =>
        strokes.Select(stroke =>
            new Stroke(stroke.Tone with { Tuning = frequency, Length = length }, at + stroke.At, gain * stroke.Gain, pan));
}
