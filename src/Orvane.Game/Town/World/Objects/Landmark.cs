using Orvane.Game.Common;

namespace Orvane.Game.Town;

/// <summary>A tree or a rock that belongs to the scenery. It tells whoever strikes it why nothing comes of that.</summary>
public sealed class Landmark(Node look, Landmark.Kind kind) : Behaviour
{
    public void Withstand()
    {
        look.Shake();
        GameSoundAudioSource.instance.PlayOneShot(kind.Stuff.HitSound);
        HintUI.ShowInfo(kind.Hint);
    }

    public sealed record Kind(Stuff Stuff, string Hint);
}
