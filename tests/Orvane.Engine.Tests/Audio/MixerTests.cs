/*
 * Checks sound from the calls on a SoundSource down to the samples that come out. The mixer raises
 * commands, SampleMixer takes them in place of a device, and Listen pulls the next stretch of
 * samples from it. Steady supplies a constant tone at half of full scale, so a change in what is
 * heard comes from the mixing and not from the clip. Play moves the engine on, whereas Listen
 * moves the output on, and many tests need both.
 */
namespace Orvane.Engine.Tests;

public class MixerTests : Stage
{
    readonly SampleMixer output = new();

    public MixerTests() => Mixer.Commanded += output.Take;

    Mixer Mixer => Runtime.System<Mixer>();

    [Fact]
    public void AClipEndsInRealTimeAndIsNeverSynthesisedWithoutADevice()
    {
        // With nothing listening to the commands there is no device, and the time scale of 0 stops
        // game time. The one-second clip must still be playing after 0.9 seconds and over after
        // 1.1.
        Mixer.Commanded -= output.Take;
        var isSynthesised = false;
        var source = Root.Add(new SoundSource());
        Runtime.Time.Scale = 0;

        source.Play(new SoundClip("tune", 1, () =>
        {
            isSynthesised = true;
            return [];
        }));

        Play(0.9f);
        Assert.True(source.IsPlaying);
        Play(0.2f);
        Assert.False(source.IsPlaying);
        Assert.False(isSynthesised);
    }

    /// <summary>
    /// The tone is heard at 0.5. A level of -20 decibels multiplies it by 0.1, giving 0.05, and
    /// muting another channel leaves it at 0.5.
    /// </summary>
    [Theory]
    [InlineData(MixerChannel.Music, -20, 0.05f)]
    [InlineData(MixerChannel.Music, Mixer.Muted, 0)]
    [InlineData(MixerChannel.GameSound, Mixer.Muted, 0.5f)]
    public async Task ALevelReachesWhatIsAlreadyPlayingOnItsChannel(MixerChannel channel, float level, float heard)
    {
        Root.Add(new SoundSource(MixerChannel.Music)).Play(await Steady());

        Mixer[channel] = level;
        Play();

        // The last sample is read, not the first, so that a gradual change of level has time to
        // settle.
        Assert.Equal(heard, Listen()[^1], 0.001f);
    }

    [Fact]
    public async Task ALoopFadesInAndDiesWithItsNodeWithoutAClick()
    {
        var node = Root.Child("Rain");
        node.Add(new SoundSource()).Play(await Steady(seconds: 0.1f), loops: true);
        var playing = Listen();
        node.Destroy();
        // The leading 0 stands for the silence before the sound, so the first sample is held to
        // the same rule as the rest: no step between neighbours above 0.01. The clip lasts 0.1
        // seconds, so its loop seams are covered wherever the listening runs past them.
        float[] heard = [0, .. playing, .. Listen()];

        Assert.Equal(0.5f, playing[^1], 0.001f);
        Assert.Equal(0, heard[^1], 0.001f);
        Assert.All(heard.Zip(heard.Skip(1)), pair => Assert.Equal(pair.First, pair.Second, 0.01f));
    }

    [Fact]
    public async Task ACrowdOfSoundsNeverClips()
    {
        var source = Root.Add(new SoundSource());
        // Ten tones of 0.5 add up to 5, which must be brought just under 1 and not cut off there.
        // It also shows that one-shots on the same source add up instead of replacing one another.
        for (var i = 0; i < 10; i++) source.PlayOneShot(await Steady());

        Assert.InRange(Listen().Max(), 0.9f, 0.999f);
    }

    [Fact]
    public void AFarSoundIsFainterAndToOneSideButStillHeard()
    {
        var listener = Root.Add(new SoundListener());
        var (near, far) = (listener.Hear(Vector2.Zero), listener.Hear(new Vector2(500, 0)));

        Assert.InRange(far.Y, 0.2f, near.Y - 0.1f);
        Assert.True(far.X < far.Y);
    }

    [Fact]
    public void ATuneIsMadeAgainOnceNothingPlaysItButAnEffectIsMadeOnce()
    {
        var made = new Dictionary<string, int>();
        var (tune, effect) = (Counted("tune", 60), Counted("effect", 1));
        var (first, second) = (Root.Add(new SoundSource(MixerChannel.Music)), Root.Add(new SoundSource(MixerChannel.Music)));

        // The 60-second tune is made on both rounds because its samples are dropped once it stops,
        // while the one-second effect is kept. The part after the loop makes the tune a third time
        // and no more, since the second source still plays it when the first stops.
        foreach (var clip in (SoundClip[])[tune, effect, tune, effect])
        {
            first.Play(clip);
            Play();
            Listen();
            first.Stop();
            Play();
            Listen();
        }
        // Kept for as long as anything plays it, however many stop meanwhile.
        first.Play(tune);
        second.Play(tune);
        Play();
        Listen();
        first.Stop();
        Play();
        Listen();
        second.Play(tune);
        Play();
        Listen();

        Assert.Equal(new Dictionary<string, int> { ["tune"] = 3, ["effect"] = 1 }, made);

        SoundClip Counted(string name, float seconds) => new(name, seconds, () =>
        {
            // The lock keeps the count right if clips are synthesised on other threads.
            lock (made) made[name] = made.GetValueOrDefault(name) + 1;
            return new short[(int)(seconds * SoundClip.SampleRate) * SoundClip.Channels];
        });
    }

    /// <summary>
    /// Synthesis is awaited here so that the samples are ready before a test plays the clip.
    /// </summary>
    static async Task<SoundClip> Steady(float seconds = 1)
    {
        var clip = new SoundClip("hum", seconds, () => [.. Enumerable.Repeat((short)(SoundClip.FullScale / 2), (int)(seconds * SoundClip.SampleRate) * SoundClip.Channels)]);
        await clip.Synthesise();
        return clip;
    }

    /// <summary>
    /// Fills half a second's worth of single-channel values; the channels share the buffer, so the
    /// time covered is that divided by their number. Each call carries on where the last one ended.
    /// </summary>
    float[] Listen()
    {
        var samples = new float[SoundClip.SampleRate / 2];
        output.Fill(samples);
        return samples;
    }
}
