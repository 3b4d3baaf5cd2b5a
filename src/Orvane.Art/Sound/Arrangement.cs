using System.Runtime.InteropServices;

namespace Orvane.Art;

/// <summary>All the strokes of one clip, and how they are mixed down.</summary>
sealed record Arrangement(IReadOnlyList<Stroke> Strokes, float Peak)
{
    const int ClosingFade = SoundClip.SampleRate / 100 * SoundClip.Channels;
    const int PieceFrames = SoundClip.SampleRate;

    // A tune strikes a few dozen notes from its start to its end, and keeping each from its first stroke to its last took three
    // times the tune's own memory. Past this many samples, a tone that wants a buffer takes that of the tone struck next the
    // furthest ahead, which is made again when its turn comes.
    const int TonesKept = 2 << 20;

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
    /// A tone is made when it is first struck and kept for its next strokes while there is room; see <see cref="TonesKept"/>.
    /// </summary>
    internal short[] Render()
    {
        var frames = (int)MathF.Ceiling(Length * SoundClip.SampleRate);
        var random = new Random(Seed);

        var buffers = new ToneBuffers();
        var tones = Strokes.GroupBy(stroke => stroke.Tone).Select(strokes => new ToneStrokes(strokes.Key, [.. strokes], random.Next(), frames, buffers)).ToList();
        buffers.Tones = tones;
        var piece = new float[Math.Min(frames, PieceFrames) * SoundClip.Channels];

        var count = frames * SoundClip.Channels;
        var clip = new short[count];
        var unlevelled = MemoryMarshal.Cast<short, Half>(clip.AsSpan());
        var (peak, energy, written) = (0f, 0d, 0);
        foreach (var samples in Pieces(tones, buffers, frames, piece))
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

    IEnumerable<ArraySegment<float>> Pieces(List<ToneStrokes> tones, ToneBuffers buffers, int frames, float[] buffer)
    {
        var reverb = Room > 0 ? new Reverb(Room) : null;
        try
        {
            for (var first = 0; first < frames; first += PieceFrames)
            {
                var samples = new ArraySegment<float>(buffer, 0, Math.Min(PieceFrames, frames - first) * SoundClip.Channels);
                samples.AsSpan().Clear();
                var end = first + PieceFrames;
                buffers.From = first;
                foreach (var tone in tones)
                {
                    if (tone.NextSounding(first) >= end) continue;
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
    sealed class ToneStrokes(Tone tone, Stroke[] strokes, int seed, int frames, ToneBuffers buffers)
    {
        readonly int length = Oscillator.LengthOf(tone);
        readonly bool wraps = Wraps(strokes, frames);
        float[]? samples;

        public Stroke[] Strokes => strokes;
        public int LastFrame { get; } = Wraps(strokes, frames) ? frames : strokes.Max(StartOf) + Oscillator.LengthOf(tone);
        public int BufferLength => samples?.Length ?? 0;

        /// <summary>The first frame from <paramref name="from"/> on at which one of its strokes sounds, or none.</summary>
        public int NextSounding(int from)
        {
            if (wraps) return from;
            var next = int.MaxValue;
            foreach (var stroke in strokes)
            {
                var start = StartOf(stroke);
                if (start + length > from) next = Math.Min(next, Math.Max(start, from));
            }
            return next;
        }

        /// <summary>Made on first use.</summary>
        public ReadOnlySpan<float> Samples
        {
            get
            {
                if (samples is null)
                {
                    samples = buffers.Take(length);
                    new Oscillator(tone, new Random(seed)).Render(samples);
                }
                return samples.AsSpan(0, length);
            }
        }

        /// <summary>Gives its buffer to the tones that come after it; it is made again if it is struck again.</summary>
        public void Release()
        {
            if (samples is not null) buffers.Spare.Add(samples);
            samples = null;
        }

        static int StartOf(Stroke stroke) => (int)(stroke.At * SoundClip.SampleRate);

        static bool Wraps(Stroke[] strokes, int frames) => strokes.Any(stroke => StartOf(stroke) + Oscillator.LengthOf(stroke.Tone) > frames);
    }

    /// <summary>The buffers of the tones of one clip, in use or spare.</summary>
    sealed class ToneBuffers
    {
        int samples;

        public List<float[]> Spare { get; } = [];
        public List<ToneStrokes> Tones { get; set; } = [];

        /// <summary>The first frame of the piece being mixed.</summary>
        public int From { get; set; }

        public float[] Take(int length)
        {
            var found = Spare.FindIndex(buffer => buffer.Length >= length);
            if (found < 0 && samples + length > TonesKept)
            {
                var giver = Tones.Where(tone => tone.BufferLength >= length).MaxBy(tone => tone.NextSounding(From));
                giver?.Release();
                found = Spare.FindIndex(buffer => buffer.Length >= length);
            }
            if (found < 0)
            {
                samples += length;
                return new float[length];
            }
            var buffer = Spare[found];
            Spare.RemoveAt(found);
            return buffer;
        }
    }
}
