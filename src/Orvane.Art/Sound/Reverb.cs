namespace Orvane.Art;

/// <summary>A small wooden hall: echoes that feed each other and grow duller as they fade. It is fed a clip piece by piece, in order.</summary>
sealed class Reverb(float amount)
{
    /// <summary>How long it rings on, in seconds.</summary>
    public const float Tail = 1.2f;

    const float Feedback = 0.78f;
    const float Brightness = 0.55f;

    // In samples; primes, so that the echoes never fall into a rhythm.
    static readonly int[] Delays = [953, 1259, 1543, 1871];

    readonly Echo a = new(Delays[0]), b = new(Delays[1]), c = new(Delays[2]), d = new(Delays[3]);

    public void AddTo(Span<float> samples)
    {
        for (var i = 0; i < samples.Length; i += SoundClip.Channels)
        {
            var (w, x, y, z) = (a.Heard, b.Heard, c.Heard, d.Heard);
            var dry = (samples[i] + samples[i + 1]) / 2;
            a.Feed(dry + (w + x + y + z) * Feedback / 2);
            b.Feed(dry + (w - x + y - z) * Feedback / 2);
            c.Feed(dry + (w + x - y - z) * Feedback / 2);
            d.Feed(dry + (w - x - y + z) * Feedback / 2);
            samples[i] += amount * (w + y) / 2;
            samples[i + 1] += amount * (x + z) / 2;
        }
    }

    sealed class Echo(int delay)
    {
        readonly float[] line = new float[delay];
        int position;
        float dulled;

        public float Heard => line[position];

        public void Feed(float sample)
        {
            line[position] = dulled += (sample - dulled) * Brightness;
            position = (position + 1) % line.Length;
        }
    }
}
