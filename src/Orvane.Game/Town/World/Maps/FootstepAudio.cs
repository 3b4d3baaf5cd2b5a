namespace Orvane.Game.Town;

/// <summary>Ground that may have a step sound of its own.</summary>
public class FootstepAudio : Behaviour
{
    public virtual SoundClip? GetAudio(Node walker) => null;
}
