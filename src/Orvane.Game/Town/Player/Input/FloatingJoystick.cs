namespace Orvane.Game.Town;

/// <summary>A stick that springs up wherever a finger lands on the world, and waits faintly in its corner otherwise.</summary>
public sealed class FloatingJoystick : Widget
{
    const float Travel = 84;
    const float RestingAlpha = 0.6f;

    static readonly Vector2 RestingPlace = new(56, 220);

    readonly Image ring;
    readonly Image knob;
    UiPointer? finger;

    public FloatingJoystick(Widget parent) : base(parent, nameof(FloatingJoystick))
    {
        this.Fill();
        ring = new Image(this, "ui/joystick/ring") { PixelSize = 6 };
        knob = new Image(ring, "ui/joystick/knob") { PixelSize = 6 };
        Rest();
        PointerDown.Listen(Grab);
        Dragged.Listen(Pull);
        PointerUp.Listen(LetGo);
    }

    /// <summary>How far the knob is pulled: at most 1 long, y up.</summary>
    public Vector2 Direction { get; private set; }

    public bool IsHeld => finger is not null;

    /// <summary>Whether a panel or a dialog lies between the player and the world.</summary>
    public bool IsCovered => Ui.TopAt(ScreenRect.Centre, static widget => widget.Canvas is ScreenCanvas) != this;

    void Grab(UiPointer pointer)
    {
        if (IsHeld) return;
        finger = pointer;
        ring.LocalPosition = FromScreen(pointer.Position);
        ring.Alpha = 1;
    }

    void Pull(UiPointer pointer)
    {
        if (pointer != finger) return;
        knob.LocalPosition = Vector2.Zero.Towards(ring.FromScreen(pointer.Position), Travel);
        Direction = knob.LocalPosition / Travel;
    }

    void LetGo(UiPointer pointer)
    {
        if (pointer == finger) Rest();
    }

    void Rest()
    {
        finger = null;
        Direction = knob.LocalPosition = Vector2.Zero;
        ring.At(Anchor.BottomLeft, RestingPlace.X, RestingPlace.Y).Alpha = RestingAlpha;
    }
}
