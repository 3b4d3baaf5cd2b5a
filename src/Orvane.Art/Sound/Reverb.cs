namespace Orvane.Art;

/// <summary>A small wooden hall: echoes that feed each other and grow duller as they fade.</summary>
static class Reverb
{
    /// <summary>How long it rings on, in seconds.</summary>
    public const float Tail = 1.2f;

    const float Feedback = 0.78f;
    const float Brightness = 0.55f;

    // In samples; primes, so that the echoes never fall into a rhythm.
    static readonly int[] Delays = [953, 1259, 1543, 1871];

    public static void AddTo(float[] samples, float amount)
    {
        var (a, b, c, d) = (new Echo(Delays[0]), new Echo(Delays[1]), new Echo(Delays[2]), new Echo(Delays[3]));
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
