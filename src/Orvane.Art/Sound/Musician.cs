namespace Orvane.Art;

/// <summary>One member of the band.</summary>
/// <param name="Octave">Where a backing player's chords lie; for the lead, how many octaves above the written notes.</param>
sealed record Musician(Instrument Instrument, int Octave, float Gain, float Pan)
{
    const float OffBeatGain = 0.82f;

    /// <summary>Plays a row of steps, each as long as the '-' words after it make it.</summary>
    public IEnumerable<Stroke> Play(string[] steps, Func<string, int[]> notesOf, float start, float stepLength)
    {
        for (var step = 0; step < steps.Length; step++)
        {
            if (steps[step] is "-" or ".") continue;
            var held = 1 + steps.Skip(step + 1).TakeWhile(word => word == "-").Count();
            var gain = step % 2 == 0 ? Gain : Gain * OffBeatGain;
            foreach (var note in notesOf(steps[step]))
            {
                var frequency = Notes.Frequency(note + Octave * Notes.Octave);
                foreach (var stroke in Instrument.Play(frequency, start + step * stepLength, held * stepLength, gain, Pan)) yield return stroke;
            }
        }
    }
}
