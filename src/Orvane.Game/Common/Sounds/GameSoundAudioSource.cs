namespace Orvane.Game.Common;

/// <summary>Plays sound effects by name, for both worlds.</summary>
public sealed class GameSoundAudioSource(SoundSource audioSource, IReadOnlyList<GameSoundAudioSource.AudioSourceStruct> audioSourceStructs)
    : Behaviour
{
    static readonly Template AudioSourcePrefab = new("Prefabs/AudioSource", node =>
        node.Add(new GameAudioSourceItem(node.Add(new SoundSource { IsPositioned = true }))));

    readonly List<GameAudioSourceItem> audioSources = [];

    public static GameSoundAudioSource instance => Live.Get<GameSoundAudioSource>();

    /// <summary>Gives a scene its sound service, with every sound of the library.</summary>
    public static GameSoundAudioSource Build(Node parent)
    {
        var node = parent.Child("Sounds");
        var library = node.Runtime.Service<SoundLibrary>();
        var sounds = library.Sounds.Select(sound => new AudioSourceStruct(sound.Name, sound.Volume, sound.Clips));
        return node.Add(new GameSoundAudioSource(node.Add(new SoundSource()), [.. sounds]));
    }

    /// <summary>Plays the sound over whatever is sounding. An unknown name plays nothing.</summary>
    public void PlayOneShot(string tile)
    {
        if (Find(tile) is { } entry) audioSource.PlayOneShot(Dice.Pick(entry.ClipList), entry.volume);
    }

    /// <summary>Plays the sound from a place in the world.</summary>
    public void PlayOneShot(string tile, Vector2 Position)
    {
        if (Find(tile) is not { } entry) return;
        var player = IdlePlayer();
        player.Node.LocalPosition = Position;
        player.Sound(Dice.Pick(entry.ClipList));
    }

    protected override void OnCreate() => Live.Register(this);

    AudioSourceStruct? Find(string tile)
    {
        for (var i = 0; i < audioSourceStructs.Count; i++)
        {
            if (audioSourceStructs[i].Tile == tile) return audioSourceStructs[i];
        }
        return null;
    }

    GameAudioSourceItem IdlePlayer()
    {
        if (audioSources.Find(static player => !player.Node.IsActive) is { } idle) return idle;
        audioSources.Add(AudioSourcePrefab.Create(Node).Get<GameAudioSourceItem>());
        return audioSources[^1];
    }

    /// <param name="Tile">The name that the sound is played by.</param>
    /// <param name="volume">Applies only where the sound has no position.</param>
    public sealed record AudioSourceStruct(string Tile, float volume, IReadOnlyList<SoundClip> ClipList);
}
