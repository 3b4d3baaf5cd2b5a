namespace Orvane.Game.Common;

/// <summary>A card to tap in a list; what is added to it lines up from the left.</summary>
public class ListRow : Button
{
    const float PressedScale = 0.98f;

    public ListRow(Widget parent) : base(parent, ButtonLook.Row.Skin)
    {
        this.AsRow(gap: 20, Anchor.Left).Padded(20, 16);
        Add(new ButtonInteraction { ZoomSize = PressedScale });
    }
}
