using System.Runtime.InteropServices;

namespace Orvane.Engine.Rendering;

/// <summary>Turns what the camera sees into the world's share of the draw list.</summary>
public sealed class WorldView : RuntimeSystem
{
    // How far, on average, a renderer may have to move in the order before it is quicker to sort the list afresh.
    const int MostSteps = 8;

    readonly List<Entry> seen = [];

    // Gone through whole every frame, so kept in a list. Each renderer knows its place in it, to be taken out without a search.
    readonly List<Renderer> renderers = [];

    public Camera? Camera { get; internal set; }

    /// <summary>
    /// Whether something opaque covers the whole world, such as a curtain. What it hides need not be ready in the frame that it
    /// comes into view, and can be made ready over several.
    /// </summary>
    public bool IsCovered { get; set; }

    internal List<ScreenEffect> Effects { get; } = [];
    internal int NextSeniority { get; set; }

    protected internal override void OnDraw(DrawList frame)
    {
        if (Camera is null) return;
        frame.Background = Camera.Background;
        foreach (var effect in Effects) effect.Apply(frame, Camera);

        var view = Camera.View;
        ListWhatIsSeen(view);
        SortNearlyInOrder(CollectionsMarshal.AsSpan(seen));

        var worldToScreen = Camera.WorldToScreen;
        foreach (var entry in seen) entry.Renderer.Draw(entry.Layer == SortingLayer.HUD ? frame.Unlit : frame.World, view, worldToScreen);
    }

    /// <summary>What was seen last time keeps its order: little moves in a frame, and a list that is nearly in order sorts much faster.</summary>
    void ListWhatIsSeen(Rect view)
    {
        var kept = 0;
        for (var i = 0; i < seen.Count; i++)
        {
            var renderer = seen[i].Renderer;
            renderer.IsListed = IsSeen(renderer, view);
            if (renderer.IsListed) seen[kept++] = renderer.Entry;
        }
        seen.RemoveRange(kept, seen.Count - kept);
        foreach (var renderer in renderers)
        {
            if (renderer.IsListed || !IsSeen(renderer, view)) continue;
            renderer.IsListed = true;
            seen.Add(renderer.Entry);
        }
    }

    internal void Add(Renderer renderer)
    {
        renderer.Index = renderers.Count;
        renderers.Add(renderer);
    }

    /// <summary>Fills the gap with the last renderer: the list's order does not matter, since what is seen is sorted.</summary>
    internal void Remove(Renderer renderer)
    {
        var last = renderers[^1];
        renderers[renderer.Index] = last;
        last.Index = renderer.Index;
        renderers.RemoveAt(renderers.Count - 1);
    }

    static bool IsSeen(Renderer renderer, Rect view)
    {
        if (!renderer.IsRunning) return false;
        renderer.Refresh();
        return renderer.IsSeenIn(view);
    }

    /// <summary>
    /// Moves each entry back only as far as it has to go, which for a list nearly in order is close to one look at each.
    /// Every renderer has its own seniority, so no two entries tie and any sort gives the same order.
    /// </summary>
    static void SortNearlyInOrder(Span<Entry> entries)
    {
        var stepsLeft = entries.Length * MostSteps;
        for (var next = 1; next < entries.Length; next++)
        {
            if (entries[next].CompareTo(entries[next - 1]) >= 0) continue;
            var entry = entries[next];
            var place = next - 1;
            for (; place > 0 && entry.CompareTo(entries[place - 1]) < 0; place--) { }
            stepsLeft -= next - place;
            entries[place..next].CopyTo(entries[(place + 1)..]);
            entries[place] = entry;
            if (stepsLeft < 0)
            {
                entries.Sort();
                return;
            }
        }
    }

    /// <summary>A renderer with its place in the world, its place within its outermost group, and its place within a group in that.</summary>
    internal readonly record struct Entry(Renderer Renderer, SortingLayer Layer, Place Outer, Place Inner, Place Own) : IComparable<Entry>
    {
        public static Entry For(Renderer renderer)
        {
            Sorted outer = renderer, inner = renderer;
            for (var node = renderer.Node; node is not null; node = node.Parent)
            {
                if (node.SortingGroup is { } group) (inner, outer) = (outer, group);
            }
            return new Entry(renderer, outer.Layer, Place.Of(outer), Place.Of(inner), Place.Of(renderer));
        }

        public int CompareTo(Entry other)
        {
            if (Layer != other.Layer) return Layer - other.Layer;
            if (Outer.Seniority != other.Outer.Seniority) return Outer.CompareTo(other.Outer);
            return Inner.Seniority != other.Inner.Seniority ? Inner.CompareTo(other.Inner) : Own.CompareTo(other.Own);
        }
    }

    internal readonly record struct Place(int Order, float Y, int Seniority)
    {
        public static Place Of(Sorted sorted) => new(sorted.Order, sorted.Node.Position.Y, sorted.Seniority);

        public int CompareTo(Place other) =>
            Order != other.Order ? Order.CompareTo(other.Order)
            : Y != other.Y ? other.Y.CompareTo(Y)
            : Seniority.CompareTo(other.Seniority);
    }
}
