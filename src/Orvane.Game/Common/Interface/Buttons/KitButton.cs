/*
 * Builds its icon and caption from a ButtonLook, and restyles them when the button becomes usable
 * or unusable. The skin covers only the face, so Paint compares the current state with the last
 * one shown and calls ShowAs on a change.
 */
namespace Orvane.Game.Common;

/// <summary>A button in the game's look, with an icon and a caption that are hidden until given something to show.</summary>
public class KitButton : Button
{
    const float DisabledAlpha = 0.75f;

    static readonly Color DisabledInk = Color.Hex(0x65687f);

    /// <summary>
    /// Starts true to match the constructor's styling, so a button that begins unusable is restyled
    /// at its first paint.
    /// </summary>
    bool looksUsable = true;

    public KitButton(Widget parent, ButtonLook look, string caption = "", string? icon = null) : base(parent, look.Skin)
    {
        Icon = this.AddIcon(icon is null ? null : Sprites.Get(icon));
        Icon.IsActive = icon is not null;
        Caption = new Label(this, caption, look.Text) { Wraps = false, IsActive = caption != "" };
        Add(new ButtonInteraction());
    }

    public Image Icon { get; }

    public Label Caption { get; }

    public string Text
    {
        get => Caption.Text;
        // An empty text also hides the caption, as in the constructor.
        set => (Caption.Text, Caption.IsActive) = (value, value != "");
    }

    protected override void Paint(in Painting painting)
    {
        if (looksUsable != IsUsable) ShowAs(IsUsable);
        base.Paint(painting);
    }

    void ShowAs(bool isUsable)
    {
        looksUsable = isUsable;
        Icon.Alpha = isUsable ? 1 : DisabledAlpha;
        // An outlined caption keeps its alpha and changes only its outline; one without fades
        // along with the icon.
        if (Caption.Style.Outline is { } outline) Caption.Outline = isUsable ? outline : DisabledInk;
        else Caption.Alpha = Icon.Alpha;
    }
}
