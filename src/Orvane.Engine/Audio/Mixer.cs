namespace Orvane.Engine.Audio;

/// <summary>Keeps track of what is sounding and how loud, and says so in commands. It makes no samples itself.</summary>
public sealed class Mixer : RuntimeSystem
{
    /// <summary>The level, in decibels, of a channel that is switched off.</summary>
    public const float Muted = -80;

    readonly float[] levels = new float[Enum.GetValues<MixerChannel>().Length];
    readonly List<Voice> voices = [];
    int lastVoice;

    public event Action<SoundCommand>? Commanded;

    internal SoundListener? Listener { get; set; }

    /// <summary>A channel's level in decibels, from <see cref="Muted"/> to 0. It lasts from scene to scene.</summary>
    public float this[MixerChannel channel]
    {
        get => levels[(int)channel];
        set => levels[(int)channel] = float.IsNaN(value) ? 0 : Math.Clamp(value, Muted, 0);
    }

    public static float GainOf(float decibels) => decibels <= Muted ? 0 : MathF.Pow(10, decibels / 20);

    protected internal override void OnFrame()
    {
        for (var i = voices.Count - 1; i >= 0; i--)
        {
            if (Runtime.Time.RealNow >= voices[i].EndsAt) voices.RemoveAt(i);
            else Adjust(voices[i]);
        }
    }

    internal Voice Start(SoundSource source, SoundClip clip, float volume, bool loops)
    {
        var voice = new Voice(++lastVoice, source, clip, volume, loops ? double.PositiveInfinity : Runtime.Time.RealNow + clip.Length);
        voice.Gain = GainOf(voice);
        voices.Add(voice);
        Commanded?.Invoke(voice.Command(loops ? SoundAction.Loop : SoundAction.Play));
        return voice;
    }

    internal void Stop(Voice voice)
    {
        voices.Remove(voice);
        Commanded?.Invoke(voice.Command(SoundAction.Stop));
    }

    void Adjust(Voice voice)
    {
        // A one-shot rings out as it is after its source has gone: the click that leaves a scene is heard whole.
        if (!voice.Source.IsAlive) return;
        var gain = GainOf(voice);
        if (gain == voice.Gain) return;
        voice.Gain = gain;
        Commanded?.Invoke(voice.Command(SoundAction.Adjust));
    }

    Vector2 GainOf(Voice voice)
    {
        var source = voice.Source;
        var sides = source.IsPositioned && Listener is not null ? Listener.Hear(source.Node.Position) : Vector2.One;
        return sides * (voice.Volume * source.Volume * GainOf(this[source.Channel]));
    }
}
