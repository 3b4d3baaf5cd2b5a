namespace Orvane.Game.Common;

/// <summary>Plays a scene's tunes in turn, and the quick one during a hot sale.</summary>
public sealed class MusicAudioSource(SoundSource audioSource, IReadOnlyList<SoundClip> clipList, SoundClip HotMusicClip) : Behaviour
{
    readonly float fullVolume = audioSource.Volume;
    int clipIndex;

    public static MusicAudioSource instance => Live.Get<MusicAudioSource>();

    /// <summary>Gives a scene its music: the tunes with these names, in this order.</summary>
    public static MusicAudioSource Build(Node parent, string[] tunes, float volume = 1)
    {
        var node = parent.Child("Music");
        var library = node.Runtime.Service<SoundLibrary>();
        var source = node.Add(new SoundSource(MixerChannel.Music) { Volume = volume });
        return node.Add(new MusicAudioSource(source, [.. tunes.Select(library.Tune)], library.Tune("hot-sale")));
    }

    /// <summary>Breaks in with the hot-sale tune. When that ends, the tune that was next follows.</summary>
    public void HotMusic() => audioSource.Play(HotMusicClip);

    public void SetMusic(bool value) => audioSource.Volume = value ? fullVolume : 0;

    protected override void OnCreate() => Live.Register(this);

    protected override void OnFrame()
    {
        if (audioSource.IsPlaying) return;
        audioSource.Play(clipList[clipIndex]);
        clipIndex = (clipIndex + 1) % clipList.Count;
    }
}
