namespace Orvane.Art;

/// <summary>A tone in its place in a sound or a tune.</summary>
/// <param name="Pan">From -1 (left) to 1 (right).</param>
readonly record struct Stroke(Tone Tone, float At, float Gain, float Pan = 0)
{
    public float End => At + Tone.Duration;

    public Stroke Tuned(float factor) => this with { Tone = Tone with { Tuning = Tone.Tuning * factor } };
}
