/*
 * Turns a pointer's place on the track into Value, and Value back into the places of the knob and
 * the fill's edge. Both ways use Travel, so they must change together. Setting Value is what
 * limits it to the range and raises Changed.
 */
namespace Orvane.Engine.UI;

/// <summary>A value chosen by tapping or dragging along a track.</summary>
public class Slider : Widget
{
    readonly Image fill;
    readonly Image knob;

    public Slider(Widget parent, Sprite? track, Sprite? fill, Sprite knob) : base(parent, nameof(Slider))
    {
        this.fill = new Image(new Image(this, track).FillWidth(), fill).Fill();
        this.knob = new Image(this, knob);
        PointerDown.Listen(Follow);
        Dragged.Listen(Follow);
    }

    /// <summary>Raised for every change, by the player or by code.</summary>
    public Signal<float> Changed { get; } = new();

    public float Min { get; set => Change(ref field, value); }

    public float Max { get; set => Change(ref field, value); } = 1;

    public bool IsWholeNumbers { get; init; }

    public float Value
    {
        get;
        set
        {
            // Limited after rounding, so a fractional Min or Max can still be the result. Should
            // Min exceed Max, Min wins.
            value = MathF.Max(Min, MathF.Min(Max, IsWholeNumbers ? MathF.Round(value) : value));
            if (field == value) return;
            Change(ref field, value);
            Changed.Raise(value);
        }
    }

    float Travel => MathF.Max(1, LocalArea.Width - knob.MeasureWidth());

    protected override void ArrangeChildren()
    {
        base.ArrangeChildren();
        // Clamped again because Min and Max can move without Value being set.
        var share = Max > Min ? Math.Clamp((Value - Min) / (Max - Min), 0, 1) : 0;
        knob.LocalPosition = new Vector2((share - 0.5f) * Travel, 0);
        // The fill ends under the knob's centre: with a width of 200, a knob of 40 and a share of
        // 0.75, X is 40 and the fill 0.7.
        fill.FillAmount = 0.5f + knob.LocalPosition.X / LocalArea.Width;
    }

    void Follow(UiPointer pointer)
    {
        if (IsUsable) Value = float.Lerp(Min, Max, FromScreen(pointer.Position).X / Travel + 0.5f);
    }
}
