using Orvane.Game.Common;

namespace Orvane.Game.Farm;

/// <summary>An animal that a pen has brought in or bred. The pen keeps its age; it only looks the part and moves about.</summary>
public abstract class PenAnimal(TreeOwner owner) : Behaviour
{
    public GrowAnimal Kind { get; private set; } = null!;

    protected TreeOwner Owner => owner;

    public virtual void MoveIn(GrowAnimal kind)
    {
        Kind = kind;
        Settle();
    }

    /// <summary>Takes up its life in the pen that it stands in.</summary>
    public abstract void Settle();

    /// <summary>Makes it too small to see, until it first grows.</summary>
    public abstract void Hatch();

    /// <summary>Looks young or grown at once.</summary>
    public abstract void SetSetAnimalAnimator(bool Big);

    /// <summary>Comes to look young or grown, if it does not already.</summary>
    public abstract void SetAnimalAnimator(bool Big);
}
