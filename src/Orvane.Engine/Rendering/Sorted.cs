namespace Orvane.Engine.Rendering;

/// <summary>Something with a place in the world's drawing order.</summary>
public abstract class Sorted : Behaviour
{
    protected Sorted() => Seniority = Runtime.World.NextSeniority++;

    public SortingLayer Layer { get; set; } = SortingLayer.Default;
    public int Order { get; set; }

    /// <summary>Settles ties, so that two things in one spot never flicker.</summary>
    internal int Seniority { get; }

    /// <summary>Gives another node the same look, without any logic.</summary>
    protected internal virtual void CopyTo(Node node) { }
}
