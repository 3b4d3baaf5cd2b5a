namespace Orvane.Engine.Audio;

/// <summary>One playing of a clip, as the game sees it: timed by frames, so it ends at the same moment with or without a device.</summary>
sealed class Voice(int id, SoundSource source, SoundClip clip, float volume, double endsAt)
{
    public SoundSource Source => source;
    public double EndsAt => endsAt;
    public float Volume => volume;
    public Vector2 Gain { get; set; }

    public SoundCommand Command(SoundAction action) => new(action, id, clip, Gain);
}
