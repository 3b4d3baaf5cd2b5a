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
            Assert.True(samples.Max(MathF.Abs) is > 0.25f and < 0.95f, $"{clip} is too quiet or too loud");
            Assert.True(clip.Name == "Rain" || MathF.Abs(samples[0]) + MathF.Abs(samples[^1]) < 0.01f, $"{clip} clicks");
        }
        Assert.All(Library.Tunes, tune => Assert.True(tune.Length >= 40));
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
}
