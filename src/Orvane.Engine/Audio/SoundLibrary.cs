/*
 * Finds effects and tunes by searching the given lists in order, and throws a ContentException for
 * an unknown name instead of returning null.
 */
namespace Orvane.Engine.Audio;

/// <summary>All the sound effects and tunes of the game, by name.</summary>
public sealed class SoundLibrary(IReadOnlyList<NamedSound> sounds, IReadOnlyList<SoundClip> tunes)
{
    public IReadOnlyList<NamedSound> Sounds => sounds;
    public IReadOnlyList<SoundClip> Tunes => tunes;

    /// <summary>
    /// Case counts, and of two sounds with the same name the first wins.
    /// </summary>
    public NamedSound Sound(string name) => sounds.FirstOrDefault(sound => sound.Name == name) ?? throw Missing("sound", name);

    public SoundClip Tune(string name) => tunes.FirstOrDefault(tune => tune.Name == name) ?? throw Missing("tune", name);

    static ContentException Missing(string kind, string name) => new($"content/sound: there is no {kind} named '{name}'.");
}
