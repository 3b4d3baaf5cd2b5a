namespace Orvane.Engine.UI;

/// <summary>
/// A canvas that covers the screen. All of them share one space, in canvas units from the middle of the screen,
/// so a widget can fly to the position of any other.
/// </summary>
public class ScreenCanvas(Node parent, string name, int order = 0) : UiCanvas(parent, name, order)
{
    /// <summary>Always fits on screen; the canvas grows along whichever side has room to spare.</summary>
    public static Vector2 LeastSize => new(1080, 1440);

    public override float PixelsPerUnit => PixelsPerUnitOn(Runtime.ScreenSize);

    public override Matrix3x2 ToScreen => new(PixelsPerUnit, 0, 0, -PixelsPerUnit, Runtime.ScreenSize.X / 2, Runtime.ScreenSize.Y / 2);

    internal static float PixelsPerUnitOn(Int2 screen) => MathF.Min(screen.X / LeastSize.X, screen.Y / LeastSize.Y);

    internal override void Settle()
    {
        Size = (Vector2)Runtime.ScreenSize / PixelsPerUnit;
        Position = Vector2.Zero;
        base.Settle();
    }
}
