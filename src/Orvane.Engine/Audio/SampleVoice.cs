namespace Orvane.Engine.Audio;

/// <summary>One playing of a clip, sample by sample. Its gain glides rather than jumps, because a jump is heard as a click.</summary>
sealed class SampleVoice(SoundCommand start)
{
    const float GlideSeconds = 0.02f;
    const float GlidePerSample = 1 / (GlideSeconds * SoundClip.SampleRate);
    const float Inaudible = 1e-4f;
    const float BriefSeconds = 5;

    readonly Task<short[]> clip = start.Clip.Hold();
    readonly bool loops = start.Action == SoundAction.Loop;
    Vector2 gain = start.Action == SoundAction.Loop ? Vector2.Zero : start.Gain;
    Vector2 wantedGain = start.Gain;
    int position;
    bool isStopping;

    public int Id => start.Voice;
    public bool HasEnded { get; private set; }

    /// <summary>An effect that nobody will miss in a crowd, unlike a tune or the rain.</summary>
    public bool IsBrief => !loops && start.Clip.Length < BriefSeconds;

    /// <summary>Whether both would sound the same samples at the same moment, which is only louder.</summary>
    public bool Doubles(SampleVoice other) => other.clip == clip && other.position == position && !other.isStopping;

    /// <summary>Hands the clip's samples back, once it has ended or was never let sound.</summary>
    public void LetGo() => start.Clip.LetGo();

    public void Take(SoundCommand command)
    {
        isStopping |= command.Action == SoundAction.Stop;
        wantedGain = isStopping ? Vector2.Zero : command.Gain;
    }

    public void AddTo(Span<float> mix)
    {
        if (!clip.IsCompletedSuccessfully)
        {
            HasEnded = isStopping || clip.IsFaulted;
            return;
        }
        var samples = clip.Result;
        for (var i = 0; i + 1 < mix.Length && position < samples.Length; i += SoundClip.Channels)
        {
            gain += (wantedGain - gain) * GlidePerSample;
            mix[i] += samples[position++] * gain.X / SoundClip.FullScale;
            mix[i + 1] += samples[position++] * gain.Y / SoundClip.FullScale;
            if (loops && position == samples.Length) position = 0;
        }
        HasEnded = position == samples.Length || (isStopping && gain.Length() < Inaudible);
    }
}
