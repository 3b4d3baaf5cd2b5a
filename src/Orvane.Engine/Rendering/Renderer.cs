namespace Orvane.Engine.Rendering;

/// <summary>Something that draws itself in the world.</summary>
public abstract class Renderer : Sorted, ITinted
{
    Action? markStale;

    public Color Tint { get; set; } = Color.White;

    /// <summary>Whether it was among those last drawn.</summary>
    internal bool IsListed { get; set; }

    /// <summary>
    /// Whether its place in the drawing order, or anything else it works out from its node, may be out of date. It is, from
    /// the moment its node or one above it moves, or its sorting or a group above it changes, until it is next listed.
    /// </summary>
    internal bool IsStale { get; private set; } = true;

    /// <summary>Where it is in the world view's list of those enabled.</summary>
    internal int Index { get; set; }

    /// <summary>Its place in the drawing order as last worked out.</summary>
    internal WorldView.Entry Entry { get; private set; }

    internal void MarkStale() => IsStale = true;

    /// <summary>Brings its place in the order, and whatever else <see cref="OnRefresh"/> keeps, up to date.</summary>
    internal void Refresh()
    {
        if (!IsStale) return;
        OnRefresh();
        Entry = WorldView.Entry.For(this);
        IsStale = false;
    }

    protected override void OnEnable()
    {
        // A node and its behaviours go together, so this is never taken off again.
        if (markStale is null) Node.Moved += markStale = MarkStale;
        MarkStale();
        Runtime.World.Add(this);
    }

    protected override void OnDisable() => Runtime.World.Remove(this);

    /// <summary>Whether anything of it may fall inside this part of the world.</summary>
    protected internal abstract bool IsSeenIn(Rect view);

    protected internal abstract void Draw(QuadList quads, Rect view, in Matrix3x2 worldToScreen);

    /// <summary>Works out again what it keeps from its node, which has moved, or from its own looks.</summary>
    private protected virtual void OnRefresh() { }

    private protected override void OnSortingChanged() => MarkStale();
}
