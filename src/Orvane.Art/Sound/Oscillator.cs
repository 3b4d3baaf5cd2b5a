namespace Orvane.Art;

/// <summary>Makes the samples of one tone.</summary>
sealed class Oscillator(Tone tone, Random random)
{
    const float SampleTime = 1f / SoundClip.SampleRate;
    const float VibratoRate = 5.2f;

    // A player lets a note settle before it starts to waver.
    const float VibratoOnset = 0.4f;
    const float FlutterDepth = 0.4f;
    const float HighestFrequency = 0.45f * SoundClip.SampleRate;

    float phase;
    float bandState;
    float lowState;

    /// <summary>How many samples the tone runs to.</summary>
    public int Length => LengthOf(tone);

    public static int LengthOf(Tone tone) => (int)(tone.Duration * SoundClip.SampleRate);

    /// <summary>Writes the first <see cref="Length"/> samples.</summary>
    public void Render(Span<float> samples)
    {
        samples = samples[..Length];
        for (var i = 0; i < samples.Length; i++)
        {
            var time = i * SampleTime;
            var progress = time / tone.Duration;
            var sample = Advance(Frequency(time, progress) * SampleTime);
            if (tone.Band is { } band) sample = Filter(sample, band.At(progress));
            samples[i] = sample * Loudness(time);
        }
    }

    // A quarter of a sine keeps the power even where one tone fades into another.
    static float Fade(float share) => share >= 1 ? 1 : MathF.Sin(share * MathF.PI / 2);

    float Frequency(float time, float progress)
    {
        var frequency = tone.Pitch.At(progress) * tone.Tuning;
        if (tone.Vibrato == 0) return frequency;
        return frequency * (1 + tone.Vibrato * Fade(time / VibratoOnset) * MathF.Sin(MathF.Tau * VibratoRate * time));
    }

    float Loudness(float time)
    {
        var loudness = Fade(time / tone.Attack) * Fade((tone.Duration - time) / tone.Release);
        if (tone.Decay > 0) loudness *= MathF.Exp(-time / tone.Decay);
        if (tone.Flutter > 0) loudness *= 1 - FlutterDepth + FlutterDepth * MathF.Cos(MathF.Tau * tone.Flutter * time);
        return loudness;
    }

    float Advance(float step)
    {
        if (step > HighestFrequency * SampleTime) return 0;
        phase += step;
        if (phase >= 1) phase -= 1;
        return tone.Wave switch
        {
            Wave.Sine => MathF.Sin(MathF.Tau * phase),
            Wave.Triangle => 1 - 4 * MathF.Abs(phase - 0.5f),
            Wave.Saw => Saw(step),
            _ => 2 * random.NextSingle() - 1,
        };
    }

    // The jump is rounded off over one sample on each side, or it would whistle with overtones too high to be sampled.
    float Saw(float step)
    {
        var sinceJump = MathF.Max(0, 1 - phase / step);
        var untilJump = MathF.Max(0, 1 - (1 - phase) / step);
        return 2 * phase - 1 + sinceJump * sinceJump - untilJump * untilJump;
    }

    // A state-variable band-pass, which stays stable while its centre moves.
    float Filter(float sample, float centre)
    {
        var slope = MathF.Tan(MathF.PI * MathF.Min(centre, HighestFrequency) * SampleTime);
        var band = (bandState + slope * (sample - lowState)) / (1 + slope * (slope + 1 / tone.Focus));
        bandState = 2 * band - bandState;
        lowState += 2 * slope * band;
        return band / tone.Focus;
    }
}
