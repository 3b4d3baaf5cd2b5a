namespace Orvane.Engine.Audio;

/// <summary>Plays one clip that can be stopped and asked about, and any number of one-shots over it.</summary>
public sealed class SoundSource(MixerChannel channel = MixerChannel.GameSound) : Behaviour
{
    Voice? voice;

    public MixerChannel Channel => channel;
    public float Volume { get; set; } = 1;

    /// <summary>Whether it is heard from where its node stands, rather than from everywhere.</summary>
    public bool IsPositioned { get; init; }

    /// <summary>Goes by real time: sound does not stand still with the game.</summary>
    public bool IsPlaying => voice is not null && Time.RealNow < voice.EndsAt;

    Mixer Mixer => Runtime.System<Mixer>();

    /// <summary>Starts the clip in place of the one playing.</summary>
    public void Play(SoundClip clip, bool loops = false)
    {
        Stop();
        if (IsRunning) voice = Mixer.Start(this, clip, volume: 1, loops);
    }

    public void PlayOneShot(SoundClip clip, float volume = 1)
    {
        if (IsRunning) Mixer.Start(this, clip, volume, loops: false);
    }

    public void Stop()
    {
        if (voice is not null) Mixer.Stop(voice);
        voice = null;
    }

    protected override void OnDisable() => Stop();
}
