/*
 * Fills its whole local area with Tint, which is read afresh at each paint.
 */
namespace Orvane.Engine.UI;

/// <summary>A rectangle of one colour.</summary>
public class ColorBlock(Widget parent, Color tint) : Widget(parent, nameof(ColorBlock)), ITinted
{
    public Color Tint { get; set; } = tint;

    protected override void Paint(in Painting painting) => painting.Fill(LocalArea, Tint);
}
