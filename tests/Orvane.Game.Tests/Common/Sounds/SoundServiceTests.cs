/*
 * Checks sound effects, music order and zoom-dependent loudness by listening to the mixer instead
 * of playing anything. The constructor gives the runtime a library with one named sound and four
 * clips that last a second each, and puts every Play command into a shared list. Each test builds
 * its audio source under the scene root, steps the runtime frame by frame and compares the gains
 * or clip names in that list.
 */
using Orvane.Game.Common;

namespace Orvane.Game.Tests;

public class SoundServiceTests
{
    readonly Runtime runtime = new(seed: 1);
    readonly List<SoundCommand> played = [];

    public SoundServiceTests()
    {
        runtime.Provide(new SoundLibrary([new NamedSound("Coin", 0.5f, [Clip("Coin")])], [Clip("a"), Clip("b"), Clip("c"), Clip("hot-sale")]));
        runtime.System<Mixer>().Commanded += command =>
        {
            if (command.Action == SoundAction.Play) played.Add(command);
        };
    }

    [Fact]
    public void PositionedPlayersAreReusedAndOnlyPlainSoundsTakeTheEntrysVolume()
    {
        var sounds = GameSoundAudioSource.Build(runtime.Scenes.Root);
        sounds.PlayOneShot("Unknown");
        sounds.PlayOneShot("Unknown", Vector2.One);
        Assert.Empty(sounds.Node.Children);

        sounds.PlayOneShot("Coin");
        sounds.PlayOneShot("Coin", Vector2.Zero);
        sounds.PlayOneShot("Coin", Vector2.Zero);
        // Outlasts the one-second clips, so the next positioned sound finds a free player: the
        // first is moved to One and active again, and the second stays idle at Zero.
        Play(1.5f);
        sounds.PlayOneShot("Coin", Vector2.One);

        Assert.Equal([0.5f, 1, 1, 1], played.Select(command => command.Gain.X));
        Assert.Equal([(true, Vector2.One), (false, Vector2.Zero)], sounds.Node.Children.Select(node => (node.IsActive, node.Position)));
    }

    [Fact]
    public void TunesTakeTurnsAndGoOnWithTheNextAfterAHotSale()
    {
        var music = MusicAudioSource.Build(runtime.Scenes.Root, ["a", "b", "c"]);
        Play(1.5f);
        music.HotMusic();
        Play(2.5f);

        // Clip a ends at 1 s and b is cut off at 1.5 s; hot-sale runs to 2.5 s, c to 3.5 s, and a
        // starts again.
        Assert.Equal(["a", "b", "hot-sale", "c", "a"], played.Select(command => command.Clip.Name));
    }

    /// <summary>
    /// Two thirds of the MaxZoom of 18 is 12, and that limit itself still counts as far.
    /// </summary>
    [Theory]
    [InlineData(11.9f, 1)]
    [InlineData(12, 0.5f)]
    public void SoundsAreCloserBelowTwoThirdsOfTheWidestZoom(float size, float gain)
    {
        var root = runtime.Scenes.Root;
        var camera = root.Add(new Camera { Size = size });
        SetAudioListener.Build(camera, new TouchCamera(camera, new TouchGestures()) { MaxZoom = 18 });
        Play(0.1f);

        GameSoundAudioSource.Build(root).PlayOneShot("Coin", Vector2.Zero);

        Assert.Equal(new Vector2(gain), Assert.Single(played).Gain);
    }

    static SoundClip Clip(string name) => new(name, 1, () => []);

    void Play(float seconds)
    {
        for (var frame = 0; frame < seconds * 60; frame++) runtime.Step(1 / 60f);
    }
}
