using System.Runtime.InteropServices;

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
    /// Mixed a piece at a time, so that a long tune never needs its whole length in full precision. Each piece is kept in half
    /// precision in the clip's own 16 bits until the loudness of the whole is known, and then brought to its level in place.
    /// A tone is made when it is first struck and let go after its last stroke.
    /// </summary>
    short[] Render()
    {
        var frames = (int)MathF.Ceiling(Length * SoundClip.SampleRate);
        var random = new Random(Seed);

        // A tune strikes the same few dozen notes over and over; each is made once.
        List<float[]> spare = [];
        var tones = Strokes.GroupBy(stroke => stroke.Tone).Select(strokes => new ToneStrokes(strokes.Key, [.. strokes], random.Next(), frames, spare)).ToList();
        var piece = new float[Math.Min(frames, PieceFrames) * SoundClip.Channels];

        var count = frames * SoundClip.Channels;
        var clip = new short[count];
        var unlevelled = MemoryMarshal.Cast<short, Half>(clip.AsSpan());
        var (peak, energy, written) = (0f, 0d, 0);
        foreach (var samples in Pieces(tones, frames, piece))
        {
            foreach (var sample in samples)
            {
                peak = MathF.Max(peak, MathF.Abs(sample));
                energy += sample * sample;
                unlevelled[written++] = (Half)sample;
            }
        }
        var gain = peak == 0 ? 0 : MathF.Min(Peak / peak, Loudness / (float)Math.Sqrt(energy / count)) * short.MaxValue;
        for (var i = 0; i < count; i++) clip[i] = (short)Math.Clamp(MathF.Round((float)unlevelled[i] * gain), -short.MaxValue, short.MaxValue);
        return clip;
    }

    IEnumerable<ArraySegment<float>> Pieces(List<ToneStrokes> tones, int frames, float[] buffer)
    {
        var reverb = Room > 0 ? new Reverb(Room) : null;
        try
        {
            for (var first = 0; first < frames; first += PieceFrames)
            {
                var samples = new ArraySegment<float>(buffer, 0, Math.Min(PieceFrames, frames - first) * SoundClip.Channels);
                samples.AsSpan().Clear();
                var end = first + PieceFrames;
                foreach (var tone in tones)
                {
                    if (tone.FirstFrame >= end || tone.LastFrame <= first) continue;
                    foreach (var stroke in tone.Strokes) Mix(tone.Samples, stroke, frames, first, samples);
                    if (tone.LastFrame <= end) tone.Release();
                }
                reverb?.AddTo(samples);
                if (Loop == 0) FadeOut(samples, first * SoundClip.Channels, frames * SoundClip.Channels);
                yield return samples;
            }
        }
        finally
        {
            foreach (var tone in tones) tone.Release();
        }
    }

    /// <summary>The share of a stroke that falls in the piece from the frame <paramref name="first"/>; beyond the clip's end it wraps round to its start.</summary>
    static void Mix(ReadOnlySpan<float> tone, Stroke stroke, int frames, int first, Span<float> piece)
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
    static void FadeOut(Span<float> piece, int at, int count)
    {
        for (var i = Math.Max(0, count - ClosingFade - at); i < piece.Length; i++) piece[i] *= (count - 1 - (at + i)) / (float)ClosingFade;
    }

    /// <summary>The strokes of one tone, and the frames between which it sounds; one that runs past a loop's end sounds throughout.</summary>
    /// <param name="spare">Buffers let go by tones that have had their last stroke, for the next ones to use.</param>
    sealed class ToneStrokes(Tone tone, Stroke[] strokes, int seed, int frames, List<float[]> spare)
    {
        readonly int length = Oscillator.LengthOf(tone);
        float[]? samples;

        public Stroke[] Strokes => strokes;
        public int FirstFrame { get; } = Wraps(strokes, frames) ? 0 : strokes.Min(StartOf);
        public int LastFrame { get; } = Wraps(strokes, frames) ? frames : strokes.Max(StartOf) + Oscillator.LengthOf(tone);

        /// <summary>Made on first use.</summary>
        public ReadOnlySpan<float> Samples
        {
            get
            {
                if (samples is null)
                {
                    var reused = spare.FindIndex(buffer => buffer.Length >= length);
                    if (reused < 0) samples = new float[length];
                    else
                    {
                        samples = spare[reused];
                        spare.RemoveAt(reused);
                    }
                    new Oscillator(tone, new Random(seed)).Render(samples);
                }
                return samples.AsSpan(0, length);
            }
        }

        public void Release()
        {
            if (samples is not null) spare.Add(samples);
            samples = null;
        }

        static int StartOf(Stroke stroke) => (int)(stroke.At * SoundClip.SampleRate);

        static bool Wraps(Stroke[] strokes, int frames) => strokes.Any(stroke => StartOf(stroke) + Oscillator.LengthOf(stroke.Tone) > frames);
    }
}
