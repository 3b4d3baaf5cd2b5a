namespace Orvane.Engine.UI;

/// <summary>A window on <see cref="Content"/> that is too long for it: dragged, flung, or turned by the wheel.</summary>
public class ScrollView : Widget
{
    const float WheelStep = 120;
    const float BarThickness = 16;
    const float BarGap = 8;
    const float ShortestThumb = 64;

    readonly bool isHorizontal;
    readonly Image track;
    readonly Image thumb;
    readonly Glide glide;
    float offset;
    float grabbedAt;
    float viewLength;
    float thumbTravel;

    public ScrollView(Widget parent, bool isHorizontal = false, Sprite? track = null, Sprite? thumb = null) : base(parent, nameof(ScrollView))
    {
        (this.isHorizontal, ClipsChildren) = (isHorizontal, true);
        Content = new Widget(this, nameof(Content));
        Remainder = new Widget(this, nameof(Remainder));
        this.track = new Image(this, track);
        this.thumb = new Image(this.track, thumb);
        glide = Add(new Glide(this));

        PointerDown.Listen(_ => glide.Stop());
        DragBegan.Listen(pointer => Grab(Along(pointer.PressPosition) + offset));
        Dragged.Listen(pointer => Offset = grabbedAt - Along(pointer.Position));
        DragEnded.Listen(_ => glide.IsHeld = false);
        if (thumb is null) return;
        this.thumb.DragBegan.Listen(pointer => grabbedAt = Along(pointer.PressPosition) - Share * thumbTravel);
        this.thumb.Dragged.Listen(pointer => Offset = (Along(pointer.Position) - grabbedAt) / MathF.Max(1, thumbTravel) * Reach);
    }

    /// <summary>Holds what is scrolled. Give it an arrangement; it is as long as its children make it.</summary>
    public Widget Content { get; }

    /// <summary>The part of the view that short content leaves empty.</summary>
    public Widget Remainder { get; }

    /// <summary>How far the view is from the start of the content, in canvas units.</summary>
    public float Offset
    {
        get => offset;
        set
        {
            Canvas.Settle();
            Slide(value);
        }
    }

    /// <summary>A view with no height of its own grows with its content, up to this.</summary>
    public float MaxHeight { get; set => Change(ref field, value); } = float.PositiveInfinity;

    float Reach { get; set; }

    float Share => Reach > 0 ? offset / Reach : 0;

    /// <summary>The way in which the content runs.</summary>
    Vector2 Forward => isHorizontal ? Vector2.UnitX : -Vector2.UnitY;

    public void ScrollToStart() => JumpTo(0);

    internal void Turn(float notches) => JumpTo(offset - notches * WheelStep);

    protected override float ContentHeight(float width) => MathF.Min(base.ContentHeight(width), MaxHeight);

    protected override void ArrangeChildren()
    {
        var size = LocalArea.Size;
        (viewLength, var breadth) = isHorizontal ? (size.X, size.Y) : (size.Y, size.X);
        var hasBar = thumb.Sprite is not null && ContentLength(breadth) > viewLength;
        var gutter = hasBar ? BarThickness + BarGap : 0;
        var filled = ContentLength(breadth - gutter);
        var length = MathF.Max(viewLength, filled);
        var thumbLength = MathF.Max(ShortestThumb, viewLength * viewLength / MathF.Max(1, length));
        (Reach, thumbTravel) = (length - viewLength, viewLength - thumbLength);

        Content.Occupy(Strip(length, breadth - gutter, -gutter / 2));
        Remainder.Occupy(Rect.Around(Forward * filled / 2, Strip(length - filled, breadth, 0).Size));
        track.Occupy(Strip(viewLength, BarThickness, (breadth - BarThickness) / 2));
        thumb.Occupy(Strip(thumbLength, BarThickness, 0));
        (track.Alpha, track.BlocksTaps) = (hasBar ? 1 : 0, hasBar);
        Slide(offset);
    }

    float ContentLength(float breadth) => isHorizontal ? Content.MeasureWidth() : Content.MeasureHeight(breadth);

    /// <summary>A rectangle lying along the view, shifted towards the side that has the bar.</summary>
    Rect Strip(float length, float breadth, float shift) => isHorizontal
        ? Rect.Around(new Vector2(0, -shift), new Vector2(length, breadth))
        : Rect.Around(new Vector2(shift, 0), new Vector2(breadth, length));

    float Along(Vector2 screenPoint) => Vector2.Dot(FromScreen(screenPoint), Forward);

    void Grab(float at)
    {
        grabbedAt = at;
        glide.Stop();
        glide.IsHeld = true;
    }

    void JumpTo(float to)
    {
        Offset = to;
        glide.Stop();
    }

    void Slide(float to)
    {
        offset = Math.Clamp(to, 0, Reach);
        Content.LocalPosition += Forward * (Reach / 2 - offset - Vector2.Dot(Content.LocalPosition, Forward));
        thumb.LocalPosition = Forward * ((Share - 0.5f) * thumbTravel);
    }
}
