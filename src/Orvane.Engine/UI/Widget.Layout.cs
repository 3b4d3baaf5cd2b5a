namespace Orvane.Engine.UI;

public partial class Widget
{
    /// <summary>A width or height that follows the content.</summary>
    public const float Auto = float.NaN;

    readonly List<Widget> flowing = [];
    Vector2 arranged;
    Vector2? place = Vector2.Zero;

    /// <summary>The size asked for; either side may be <see cref="Auto"/>. <see cref="Bounds"/> tells what it came to.</summary>
    public Vector2 Size { get; set => Change(ref field, value); } = new(Auto);

    /// <summary>Kept clear round the children.</summary>
    public Insets Padding { get; set => Change(ref field, value); }

    /// <summary>How the children share the room. By default each is placed by its own anchor.</summary>
    public Arrangement Arrangement { get; set => Change(ref field, value); } = Arrangement.Anchored;

    /// <summary>Placed against the whole of its container, whatever that one's padding and arrangement, and not counted in its size.</summary>
    public bool IsFloating { get; set => Change(ref field, value); }

    /// <summary>The rectangle that the widget covers in its own space.</summary>
    public Rect Bounds
    {
        get
        {
            Canvas.Settle();
            return LocalArea;
        }
    }

    internal Anchoring Across { get; private set; } = Anchoring.Middle;

    internal Anchoring Upwards { get; private set; } = Anchoring.Middle;

    protected Rect LocalArea => Rect.Around(Vector2.Zero, arranged);

    internal void Reanchor(Anchoring across, Anchoring upwards)
    {
        (Across, Upwards, place) = (across, upwards, null);
        Invalidate();
    }

    internal float MeasureWidth() => float.IsNaN(Size.X) ? ContentWidth() : Size.X;

    internal float MeasureHeight(float width) => float.IsNaN(Size.Y) ? ContentHeight(width) : Size.Y;

    /// <summary>Places the widget in a room of its container by its own anchors.</summary>
    internal void PlaceIn(Rect room)
    {
        var width = Across.Fills ? Across.Within(room.Width) : MeasureWidth();
        var height = Upwards.Fills ? Upwards.Within(room.Height) : MeasureHeight(width);
        Occupy(new Rect(room.X + Across.Offset(room.Width, width), room.Y + Upwards.Offset(room.Height, height), width, height));
    }

    internal void Occupy(Rect area)
    {
        // Only a new place is written, so that a widget moved by a tween or a drag stays where it was put.
        if (place != area.Centre) place = LocalPosition = area.Centre;
        arranged = area.Size;
        ArrangeChildren();
    }

    protected virtual float ContentWidth() => Arrangement.Width(Flowing()) + Padding.Left + Padding.Right;

    protected virtual float ContentHeight(float width) =>
        Arrangement.Height(Flowing(), width - Padding.Left - Padding.Right) + Padding.Top + Padding.Bottom;

    protected virtual void ArrangeChildren()
    {
        var area = LocalArea;
        Arrangement.Arrange(Flowing(), new Rect(
            area.X + Padding.Left, area.Y + Padding.Bottom,
            area.Width - Padding.Left - Padding.Right, area.Height - Padding.Top - Padding.Bottom));
        for (var i = 0; i < Children.Count; i++)
        {
            if (ShownChild(i) is { IsFloating: true } child) child.PlaceIn(area);
        }
    }

    /// <summary>Sets something that bears on the layout.</summary>
    protected void Change<T>(ref T part, T value)
    {
        if (EqualityComparer<T>.Default.Equals(part, value)) return;
        part = value;
        Invalidate();
    }

    protected void Invalidate() => Canvas.IsDirty = true;

    protected override void OnActivityChanged() => Invalidate();

    protected override void OnParentChanged(Node? former)
    {
        (former as Widget)?.Invalidate();
        Invalidate();
    }

    List<Widget> Flowing()
    {
        flowing.Clear();
        for (var i = 0; i < Children.Count; i++)
        {
            if (ShownChild(i) is { IsFloating: false } child) flowing.Add(child);
        }
        return flowing;
    }
}
