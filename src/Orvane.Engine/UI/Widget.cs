namespace Orvane.Engine.UI;

/// <summary>
/// A rectangle of the interface, in canvas units with y up and its origin in its middle. Later children lie on top.
/// Every widget is also a group: its alpha and its two tap switches reach everything below it.
/// </summary>
public partial class Widget : Node, IFading
{
    public Widget(Widget parent, string name = nameof(Widget)) : base(parent, name) => Invalidate();

    private protected Widget(string name, Node parent) : base(parent, name) { }

    public float Alpha { get; set; } = 1;

    /// <summary>Switched off, taps fall through this widget and all below it.</summary>
    public bool BlocksTaps { get; set; } = true;

    /// <summary>Switched off, the controls here and below still stop taps but do not answer them.</summary>
    public bool IsInteractable { get; set; } = true;

    /// <summary>Stops taps even though it listens to none, and keeps them from the widgets that it lies in.</summary>
    public bool IsSolid { get; set; }

    public bool ClipsChildren { get; set; }

    public bool IsUsable => IsInteractable && (Parent as Widget)?.IsUsable != false;

    public UiCanvas Canvas => this as UiCanvas ?? ((Widget)Parent!).Canvas;

    /// <summary>Where the widget is in the drawn frame, in pixels with y down.</summary>
    public Rect ScreenRect
    {
        get
        {
            Canvas.Settle();
            return OnScreen(Canvas.ToScreen);
        }
    }

    /// <summary>The part of <see cref="ScreenRect"/> that can be seen; empty when hidden, faded out or scrolled away.</summary>
    public Rect VisibleRect
    {
        get
        {
            if (!IsActiveInTree || !Canvas.IsShown) return default;
            var seen = ScreenRect.Intersect(Ui.Screen);
            for (var widget = this; widget is not null; widget = widget.Container)
            {
                if (widget.Alpha <= 0) return default;
                if (widget.ClipsChildren) seen = seen.Intersect(widget.ScreenRect);
            }
            return seen;
        }
    }

    /// <summary>The widget that this one lies in; a canvas has none.</summary>
    public Widget? Container => this is UiCanvas ? null : (Widget?)Parent;

    protected UiSystem Ui => Runtime.System<UiSystem>();

    /// <summary>Whether this is the other widget or lies somewhere in it.</summary>
    public bool IsWithin(Widget? other) => this == other || Container?.IsWithin(other) == true;

    /// <summary>Makes this the first of its container's children: the lowest, and the first of a row or a column.</summary>
    public void SendToBack()
    {
        MakeFirstChild();
        Invalidate();
    }

    /// <summary>A point of the drawn frame in this widget's own space.</summary>
    public Vector2 FromScreen(Vector2 point) => ToLocal(Canvas.ToPosition(point));

    protected virtual void Paint(in Painting painting) { }

    internal void Draw(QuadList quads, UiCanvas canvas, in Matrix3x2 canvasToScreen, float alpha)
    {
        alpha *= Alpha;
        if (alpha <= 0) return;
        var area = OnScreen(canvasToScreen);
        var clip = quads.Clip;
        if (area.Overlaps(clip)) Paint(new Painting(quads, canvas, ToWorld * canvasToScreen, alpha));
        if (ClipsChildren) quads.Clip = clip.Intersect(area);
        for (var i = 0; i < Children.Count; i++) ShownChild(i)?.Draw(quads, canvas, canvasToScreen, alpha);
        quads.Clip = clip;
    }

    /// <summary>The topmost widget here that stops a tap at the position, passing over those that are not wanted.</summary>
    internal Widget? HitTest(Vector2 position, Predicate<Widget>? isWanted)
    {
        if (!BlocksTaps || Scale.X == 0 || Scale.Y == 0) return null;
        var isInside = LocalArea.Contains(ToLocal(position));
        if (ClipsChildren && !isInside) return null;
        for (var i = Children.Count - 1; i >= 0; i--)
        {
            if (ShownChild(i)?.HitTest(position, isWanted) is { } hit) return hit;
        }
        return isInside && (IsSolid || signals is not null) && isWanted?.Invoke(this) != false ? this : null;
    }

    Widget? ShownChild(int index) => Children[index] is Widget { IsActive: true, IsAlive: true } child and not UiCanvas ? child : null;

    Rect OnScreen(in Matrix3x2 canvasToScreen)
    {
        var toScreen = ToWorld * canvasToScreen;
        var extent = new Vector2(
            MathF.Abs(toScreen.M11) * arranged.X + MathF.Abs(toScreen.M21) * arranged.Y,
            MathF.Abs(toScreen.M12) * arranged.X + MathF.Abs(toScreen.M22) * arranged.Y);
        return Rect.Between(Vector2.Round(toScreen.Translation - extent / 2), Vector2.Round(toScreen.Translation + extent / 2));
    }
}
