namespace Orvane.Engine.UI;

/// <summary>The top of a tree of widgets.</summary>
public abstract class UiCanvas : Widget
{
    private protected UiCanvas(Node parent, string name, int order) : base(name, parent)
    {
        Order = order;
        Ui.Add(this);
    }

    /// <summary>A higher order lies on top; among equals, the later canvas. Screen canvases lie above all world canvases.</summary>
    public int Order { get; }

    /// <summary>Screen pixels to a canvas unit, before any widget's own scale.</summary>
    public abstract float PixelsPerUnit { get; }

    /// <summary>From the space of the widgets' <see cref="Node.Position"/> to pixels.</summary>
    public abstract Matrix3x2 ToScreen { get; }

    internal bool IsDirty { get; set; } = true;

    internal virtual bool IsShown => IsActiveInTree;

    /// <summary>The <see cref="Node.Position"/> that puts a widget of this canvas on a point of the drawn frame.</summary>
    public Vector2 ToPosition(Vector2 screenPoint) =>
        Matrix3x2.Invert(ToScreen, out var inverse) ? Vector2.Transform(screenPoint, inverse) : Vector2.Zero;

    /// <summary>The size at which to rasterise text that is to appear this many pixels high.</summary>
    internal virtual int GlyphSize(float pixels) => Math.Max(1, (int)MathF.Round(pixels));

    /// <summary>Brings the layout up to date, if anything has changed.</summary>
    internal virtual void Settle()
    {
        if (!IsDirty) return;
        IsDirty = false;
        var width = MeasureWidth();
        Occupy(Rect.Around(Vector2.Zero, new Vector2(width, MeasureHeight(width))));
    }
}
