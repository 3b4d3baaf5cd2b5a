namespace Orvane.Art.Tests;

public class SoundTests
{
    static readonly SoundLibrary Library = SoundLoader.Load(ContentFolder.Locate());

    [Fact]
    public void EverySoundThatTheGamePlaysByNameExists()
    {
        const string names = "Click AddGold AddGift SellGold NoSellGold Water Grass Star UpGrade Relation PopOpen PopClose Hammer "
            + "ThiefWarning Make Wave Wood Gigging Eat";

        Assert.Empty(names.Split(' ').Except(Library.Sounds.Select(sound => sound.Name)));
    }

    [Fact]
    public async Task EveryClipIsAsLongAsItSaysAudibleUnclippedAndWithoutAClickAtItsEnds()
    {
        var clips = Library.Sounds.Select(sound => sound.Clips[^1]).Concat(Library.Tunes).ToList();
        foreach (var (clip, samples) in clips.Zip(await Task.WhenAll(clips.Select(clip => clip.Synthesise()))))
        {
            Assert.Equal(clip.Length, samples.Length / (float)(SoundClip.SampleRate * SoundClip.Channels), 0.001f);
            Assert.True(samples.Max(Loudness) is > 0.25f and < 0.95f, $"{clip} is too quiet or too loud");
            Assert.True(clip.Name == "Rain" || Loudness(samples[0]) + Loudness(samples[^1]) < 0.01f, $"{clip} clicks");
        }
        Assert.All(Library.Tunes, tune => Assert.True(tune.Length >= 40));
    }

    /// <summary>A clip is mixed a second of it at a time; a stroke must come through whole across those joins and round a loop.</summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1.5f, 2.5f)]
    public async Task AStrokeComesThroughWholeAcrossTheJoinsOfAClip(float at, float loop)
    {
        // A pitch that fits a second no whole number of times, so that the joins do not all fall where the wave crosses nought.
        var tone = new Tone(Wave.Sine) { Tuning = 233.7f, Length = 3.2f, Attack = 0.01f, Release = 0.1f, Decay = 1 };
        var clip = await new Arrangement([new Stroke(tone, at, Gain: 1)], Peak: 0.9f) { Loop = loop }.ToClip("long").Synthesise();

        var oscillator = new Oscillator(tone, new Random(0));
        var alone = new float[oscillator.Length];
        oscillator.Render(alone);
        var frames = clip.Length / SoundClip.Channels;
        var expected = new float[frames];
        for (var i = 0; i < alone.Length; i++) expected[((int)(at * SoundClip.SampleRate) + i) % frames] += alone[i];
        var loudest = Array.IndexOf(expected, expected.MaxBy(MathF.Abs));
        var scale = clip[2 * loudest] / expected[loudest];
        // The last hundredth of a second of a clip that does not loop fades out.
        var compared = loop > 0 ? frames : frames - SoundClip.SampleRate / 100;
        for (var frame = 0; frame < compared; frame++)
        {
            Assert.Equal(expected[frame] * scale, clip[2 * frame], SoundClip.FullScale / 1000);
            Assert.Equal(clip[2 * frame], clip[2 * frame + 1]);
        }
    }

    /// <summary>A tune strikes its notes from its start to its end; they are not all kept for the whole of it, and a note made again sounds the same.</summary>
    [Fact]
    public void ATuneOfManyNotesIsMadeInLittleMoreMemoryThanItsOwn()
    {
        const float Again = 30;
        var strokes = Enumerable.Range(0, 100).SelectMany(i =>
        {
            var tone = new Tone(Wave.Sine) { Tuning = 200 + 7.3f * i, Length = 2, Attack = 0.01f, Release = 0.1f, Decay = 1 };
            return new[] { new Stroke(tone, 0, Gain: 0.01f), new Stroke(tone, Again, Gain: 0.01f) };
        });
        var arrangement = new Arrangement([.. strokes], Peak: 0.9f);

        var before = GC.GetAllocatedBytesForCurrentThread();
        var clip = arrangement.Render();
        var notes = GC.GetAllocatedBytesForCurrentThread() - before - clip.Length * sizeof(short);

        // A hundred notes of two seconds each come to 25 MB of samples.
        Assert.InRange(notes, 0, 12 << 20);
        var (second, again) = (SoundClip.SampleRate * SoundClip.Channels, (int)(Again * SoundClip.SampleRate) * SoundClip.Channels);
        Assert.True(clip.AsSpan(0, second).SequenceEqual(clip.AsSpan(again, second)));
    }

    [Theory]
    [InlineData("sound Bad\n sine pich=300", "'pich'")]
    [InlineData("sound Bad\n sine pitch=H4", "'H4'")]
    [InlineData("sound Bad\n kazoo C4", "'kazoo'")]
    [InlineData("sound Bad\n sine attack=0", "'attack'")]
    [InlineData("tune Bad\n C C4 - -", "8 steps")]
    [InlineData("tune Bad\n play chorus flute", "'chorus'")]
    public void AFaultNamesItsFileLineAndEntry(string text, string cause)
    {
        var root = Directory.CreateTempSubdirectory();
        File.WriteAllText(Path.Combine(root.CreateSubdirectory("sound").FullName, "bad.txt"), text);

        var fault = Record.Exception(() => SoundLoader.Load(new ContentFolder(root.FullName)));
        root.Delete(recursive: true);

        Assert.StartsWith("content/sound/bad.txt, line 2: in 'Bad'", Assert.IsType<ContentException>(fault).Message);
        Assert.Contains(cause, fault.Message);
    }

    static float Loudness(short sample) => Math.Abs(sample / SoundClip.FullScale);
}
