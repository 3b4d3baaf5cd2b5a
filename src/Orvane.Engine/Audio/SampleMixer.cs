namespace Orvane.Engine.Audio;

/// <summary>Turns sound commands into samples for a device. Commands and samples may be handled on different threads.</summary>
public sealed class SampleMixer
{
    const int MostVoices = 32;

    // Below this the mix passes untouched; above it, it is bent so that it never reaches full scale.
    const float LimiterKnee = 0.7f;

    readonly List<SampleVoice> voices = [];
    readonly Lock gate = new();

    /// <summary>
    /// Plays what the mixer commands from now on. The effects are made ready at once, so that none comes late; a tune is made
    /// when it is first played, as it would be made again then in any case.
    /// </summary>
    public void Follow(Mixer mixer, SoundLibrary library)
    {
        mixer.Commanded += Take;
        _ = Task.Run(async () =>
        {
            foreach (var clip in library.Sounds.SelectMany(sound => sound.Clips).Where(clip => clip.Length <= SoundClip.LongestKept))
            {
                await clip.Synthesise();
            }
        });
    }

    public void Take(SoundCommand command)
    {
        lock (gate)
        {
            if (command.Action is SoundAction.Play or SoundAction.Loop) Start(command);
            else Find(command.Voice)?.Take(command);
        }
    }

    /// <summary>Writes the next left and right samples, in turn, at <see cref="SoundClip.SampleRate"/>.</summary>
    public void Fill(Span<float> samples)
    {
        samples.Clear();
        lock (gate)
        {
            foreach (var voice in voices) voice.AddTo(samples);
            for (var i = voices.Count - 1; i >= 0; i--)
            {
                if (!voices[i].HasEnded) continue;
                voices[i].LetGo();
                voices.RemoveAt(i);
            }
        }
        foreach (ref var sample in samples) sample = Limit(sample);
    }

    static float Limit(float sample)
    {
        const float headroom = 0.99f - LimiterKnee;
        var excess = MathF.Abs(sample) - LimiterKnee;
        return excess <= 0 ? sample : MathF.CopySign(LimiterKnee + headroom * MathF.Tanh(excess / headroom), sample);
    }

    void Start(SoundCommand command)
    {
        var voice = new SampleVoice(command);
        if (voice.IsBrief && (voices.Count >= MostVoices || voices.Exists(voice.Doubles))) voice.LetGo();
        else voices.Add(voice);
    }

    SampleVoice? Find(int id)
    {
        foreach (var voice in voices)
        {
            if (voice.Id == id) return voice;
        }
        return null;
    }
}
