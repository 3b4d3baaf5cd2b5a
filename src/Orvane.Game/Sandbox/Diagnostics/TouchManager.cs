/*
 * Each frame first applies all input events to the list of fingers, then acts on the change
 * between Before and Position, and last copies Position into Before for the next frame. Several
 * moves within one frame therefore count as one. The list lasts between frames and is emptied when
 * the behaviour is disabled or focus is lost.
 */
namespace Orvane.Game.Sandbox;

/// <summary>
/// The touch test: one finger moves a box, two turn and scale it.
/// With a mouse, the right button stands in for two fingers held together and the wheel for a pinch.
/// </summary>
public sealed class TouchManager(Cube box, Label _text) : Behaviour
{
    public const float UnitsPerPixel = 0.01f;

    const float SmallestScale = 0.3f;
    const float PixelsPerNotch = 15;

    readonly List<Finger> fingers = [];

    public string text => _text.Text;

    protected override void OnDisable() => fingers.Clear();

    protected override void OnFrame()
    {
        var events = Runtime.Input.Events;
        for (var i = 0; i < events.Count; i++) Read(events[i]);
        if (fingers is [{ IsPair: false } only])
        {
            if (only.Movement != Vector2.Zero) Move(only.Movement);
        }
        else if (fingers.Count is 1 or 2)
        {
            Turn(fingers[0].Movement);
        }

        // A second finger that came down in this frame is left out: the first may have moved
        // before it landed, and that would count as a pinch.
        if (fingers is [var first, { IsNew: false } second, ..])
        {
            Pinch(Vector2.Distance(first.Position, second.Position) - Vector2.Distance(first.Before, second.Before));
        }

        for (var i = 0; i < fingers.Count; i++) fingers[i] = fingers[i] with { Before = fingers[i].Position, IsNew = false };
    }

    void Read(InputEvent input)
    {
        switch (input)
        {
            // A press on the interface is never listed, so its later moves find no finger and do
            // nothing.
            case InputEvent.PointerDown down when !Runtime.System<UiSystem>().Covers(down.Position):
                fingers.Add(new Finger(down.Id, down.Position, down.Position, IsPair: down.Button != PointerButton.Primary));
                break;
            case InputEvent.PointerMove move when fingers.FindIndex(finger => finger.Id == move.Id) is >= 0 and var at:
                fingers[at] = fingers[at] with { Position = move.Position };
                break;
            case InputEvent.PointerUp up: fingers.RemoveAll(finger => finger.Id == up.Id); break;
            case InputEvent.Wheel wheel: Pinch(wheel.Notches * PixelsPerNotch); break;
            case InputEvent.FocusLost: fingers.Clear(); break;
        }
    }

    void Move(Vector2 pixels)
    {
        Log.Info(_text.Text = "单点触摸， 水平上下移动");
        // At 0.01 units per pixel, 100 pixels move the box by one unit.
        box.Node.Position += pixels * UnitsPerPixel;
    }

    void Turn(Vector2 degrees)
    {
        // One pixel turns the box by one degree.
        _text.Text = "单点触摸， 水平上下旋转";
        Log.Info("单点触摸， 水平上下旋转  ");
        box.Rotate(-Vector3.UnitY, degrees.X);
        box.Rotate(Vector3.UnitX, degrees.Y);
    }

    void Pinch(float pixels)
    {
        // One notch of the wheel is 15 pixels, so it changes the scale by 0.15 on both axes.
        var scale = box.Node.Scale + new Vector2(pixels * UnitsPerPixel);
        // A step that would reach the limit is dropped, not clamped: from 0.4, a notch down would
        // give 0.25, so the scale stays 0.4.
        if (scale is { X: > SmallestScale, Y: > SmallestScale }) box.Node.Scale = scale;
    }

    readonly record struct Finger(int Id, Vector2 Position, Vector2 Before, bool IsPair, bool IsNew = true)
    {
        /// <summary>Since the last frame, with y up.</summary>
        public Vector2 Movement => new(Position.X - Before.X, Before.Y - Position.Y);
    }
}
