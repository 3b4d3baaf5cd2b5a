namespace Orvane.Art;

/// <summary>All the strokes of one clip, and how they are mixed down.</summary>
sealed record Arrangement(IReadOnlyList<Stroke> Strokes, float Peak)
{
    const int ClosingFade = SoundClip.SampleRate / 100 * SoundClip.Channels;
    const int PieceFrames = SoundClip.SampleRate;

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

    /// <summary>
    /// Mixed a piece at a time, so that a long tune never needs its whole length in full precision: once to find how loud it is,
    /// and again to keep it at the level found.
    /// </summary>
    short[] Render()
    {
        var frames = (int)MathF.Ceiling(Length * SoundClip.SampleRate);
        var random = new Random(Seed);

        // A tune strikes the same few dozen notes over and over; each is made once.
        var tones = Strokes.GroupBy(stroke => stroke.Tone).Select(strokes => (Samples: new Oscillator(strokes.Key, random).Render(), strokes)).ToList();
        var piece = new float[Math.Min(frames, PieceFrames) * SoundClip.Channels];

        var (peak, energy) = (0f, 0d);
        foreach (var samples in Pieces(tones, frames, piece))
        {
            foreach (var sample in samples)
            {
                peak = MathF.Max(peak, MathF.Abs(sample));
                energy += sample * sample;
            }
        }
        var count = frames * SoundClip.Channels;
        var gain = peak == 0 ? 0 : MathF.Min(Peak / peak, Loudness / (float)Math.Sqrt(energy / count)) * short.MaxValue;

        var clip = new short[count];
        var written = 0;
        foreach (var samples in Pieces(tones, frames, piece))
        {
            foreach (var sample in samples) clip[written++] = (short)Math.Clamp(MathF.Round(sample * gain), -short.MaxValue, short.MaxValue);
        }
        return clip;
    }

    IEnumerable<float[]> Pieces(List<(float[] Samples, IGrouping<Tone, Stroke> Strokes)> tones, int frames, float[] piece)
    {
        var reverb = Room > 0 ? new Reverb(Room) : null;
        for (var first = 0; first < frames; first += PieceFrames)
        {
            var length = Math.Min(PieceFrames, frames - first);
            var samples = length * SoundClip.Channels == piece.Length ? piece : new float[length * SoundClip.Channels];
            Array.Clear(samples);
            foreach (var (tone, strokes) in tones)
            {
                foreach (var stroke in strokes) Mix(tone, stroke, frames, first, samples);
            }
            reverb?.AddTo(samples);
            if (Loop == 0) FadeOut(samples, first * SoundClip.Channels, frames * SoundClip.Channels);
            yield return samples;
        }
    }

    /// <summary>The share of a stroke that falls in the piece from the frame <paramref name="first"/>; beyond the clip's end it wraps round to its start.</summary>
    static void Mix(float[] tone, Stroke stroke, int frames, int first, float[] piece)
    {
        var (left, right) = (stroke.Gain * MathF.Min(1, 1 - stroke.Pan), stroke.Gain * MathF.Min(1, 1 + stroke.Pan));
        var start = (int)(stroke.At * SoundClip.SampleRate);
        var pieceFrames = piece.Length / SoundClip.Channels;
        for (var lap = first; lap < start + tone.Length; lap += frames)
        {
            var (from, to) = (Math.Max(start, lap), Math.Min(start + tone.Length, lap + pieceFrames));
            for (var frame = from; frame < to; frame++)
            {
                var sample = tone[frame - start];
                piece[(frame - lap) * SoundClip.Channels] += sample * left;
                piece[(frame - lap) * SoundClip.Channels + 1] += sample * right;
            }
        }
    }

    /// <param name="at">Where the piece starts among all the clip's samples.</param>
    static void FadeOut(float[] piece, int at, int count)
    {
        for (var i = Math.Max(0, count - ClosingFade - at); i < piece.Length; i++) piece[i] *= (count - 1 - (at + i)) / (float)ClosingFade;
    }
}
