namespace Orvane.Game.Common;

/// <summary>A pooled player of positioned sounds, busy while its node is active.</summary>
public sealed class GameAudioSourceItem(SoundSource audioSource) : Behaviour
{
    public void Sound(SoundClip clip)
    {
        Node.IsActive = true;
        audioSource.Play(clip);
        After(clip.Length, Close);
    }

    public void Close() => Node.IsActive = false;
}
