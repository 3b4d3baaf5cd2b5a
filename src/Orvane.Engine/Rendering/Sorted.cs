namespace Orvane.Engine.Rendering;

/// <summary>Something with a place in the world's drawing order.</summary>
public abstract class Sorted : Behaviour
{
    protected Sorted() => Seniority = Runtime.World.NextSeniority++;

    public SortingLayer Layer
    {
        get;
        set
        {
            if (Changes(ref field, value)) OnSortingChanged();
        }
    } = SortingLayer.Default;

    public int Order
    {
        get;
        set
        {
            if (Changes(ref field, value)) OnSortingChanged();
        }
    }

    /// <summary>Settles ties, so that two things in one spot never flicker.</summary>
    internal int Seniority { get; }

    /// <summary>Gives another node the same look, without any logic.</summary>
    protected internal virtual void CopyTo(Node node) { }

    /// <summary>Called when its layer or order has changed, which may be before it is on a node.</summary>
    private protected abstract void OnSortingChanged();

    /// <summary>Sets one of its settings, and says whether the new value differs from the old.</summary>
    private protected static bool Changes<T>(ref T part, T value)
    {
        if (EqualityComparer<T>.Default.Equals(part, value)) return false;
        part = value;
        return true;
    }
}
