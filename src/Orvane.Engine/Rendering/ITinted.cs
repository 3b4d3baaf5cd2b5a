/*
 * Derives Alpha from the tint, so an implementer supplies only Tint, and fading leaves its red,
 * green and blue alone.
 */
namespace Orvane.Engine.Rendering;

public interface ITinted : IFading
{
    Color Tint { get; set; }

    float IFading.Alpha
    {
        get => Tint.A;
        set => Tint = Tint.WithAlpha(value);
    }
}
