namespace Orvane.Art;

/// <summary>All the strokes of one clip, and how they are mixed down.</summary>
sealed record Arrangement(IReadOnlyList<Stroke> Strokes, float Peak)
{
    const int ClosingFade = SoundClip.SampleRate / 100 * SoundClip.Channels;

    /// <summary>How much reverberation is added.</summary>
    public float Room { get; init; }

    /// <summary>If set, the clip is this long and what sounds beyond its end is heard at its start, so that it loops without a seam.</summary>
    public float Loop { get; init; }

    /// <summary>The most that the root mean square of the samples may be.</summary>
    public float Loudness { get; init; } = 1;

    /// <summary>Chooses the noise, which is the same every time for the same seed.</summary>
    public int Seed { get; init; }

    float Length => Loop > 0 ? Loop : Strokes.Max(stroke => stroke.End) + (Room > 0 ? Reverb.Tail : 0);

    public SoundClip ToClip(string name) => new(name, Length, Render);

    static void Mix(float[] tone, Stroke stroke, float[] samples)
    {
        var (left, right) = (stroke.Gain * MathF.Min(1, 1 - stroke.Pan), stroke.Gain * MathF.Min(1, 1 + stroke.Pan));
        var position = (int)(stroke.At * SoundClip.SampleRate) * SoundClip.Channels;
        foreach (var sample in tone)
        {
            if (position >= samples.Length) position %= samples.Length;
            samples[position++] += sample * left;
            samples[position++] += sample * right;
        }
    }

    static void FadeOut(float[] samples)
    {
        for (var i = 0; i < Math.Min(ClosingFade, samples.Length); i++) samples[^(i + 1)] *= i / (float)ClosingFade;
    }

    float[] Render()
    {
        var samples = new float[(int)MathF.Ceiling(Length * SoundClip.SampleRate) * SoundClip.Channels];
        var random = new Random(Seed);

        // A tune strikes the same few dozen notes over and over; each is made once.
        foreach (var strokes in Strokes.GroupBy(stroke => stroke.Tone))
        {
            var tone = new Oscillator(strokes.Key, random).Render();
            foreach (var stroke in strokes) Mix(tone, stroke, samples);
        }
        if (Room > 0) Reverb.AddTo(samples, Room);
        if (Loop == 0) FadeOut(samples);
        Level(samples);
        return samples;
    }

    void Level(float[] samples)
    {
        var (peak, energy) = (0f, 0d);
        foreach (var sample in samples)
        {
            peak = MathF.Max(peak, MathF.Abs(sample));
            energy += sample * sample;
        }
        if (peak == 0) return;
        var gain = MathF.Min(Peak / peak, Loudness / (float)Math.Sqrt(energy / samples.Length));
        foreach (ref var sample in samples.AsSpan()) sample *= gain;
    }
}
