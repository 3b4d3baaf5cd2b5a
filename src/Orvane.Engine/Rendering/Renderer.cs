namespace Orvane.Engine.Rendering;

/// <summary>Something that draws itself in the world.</summary>
public abstract class Renderer : Sorted, ITinted
{
    public Color Tint { get; set; } = Color.White;

    /// <summary>Whether it was among those last drawn.</summary>
    internal bool IsListed { get; set; }

    protected override void OnEnable() => Runtime.World.Renderers.Add(this);

    protected override void OnDisable() => Runtime.World.Renderers.Remove(this);

    /// <summary>Whether anything of it may fall inside this part of the world.</summary>
    protected internal abstract bool IsSeenIn(Rect view);

    protected internal abstract void Draw(QuadList quads, Rect view, in Matrix3x2 worldToScreen);
}
