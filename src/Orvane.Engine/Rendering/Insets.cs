namespace Orvane.Engine.Rendering;

/// <summary>A width for each side: the fixed rim of a nine-slice picture, or padding.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float all) : this(all, all, all, all) { }

    public Insets(float horizontal, float vertical) : this(horizontal, vertical, horizontal, vertical) { }
}
