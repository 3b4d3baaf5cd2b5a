namespace Orvane.Game.Common;

/// <summary>Parchment in a wooden frame, under a ribbon with its title. What is added to it lies inside the frame.</summary>
public class Panel : Image
{
    public Panel(Widget parent, string title) : base(parent, "ui/panel")
    {
        (Name, IsSolid) = (title, true);
        Padding = new Insets(56, 88, 56, 64);
        var ribbon = new Image(this, "ui/plaque").Floating().At(Anchor.Top, 0, -40).Tall(112).Padded(new Insets(128, 0, 128, 12));
        TitleText = ribbon.AddText(title, Theme.Title);
    }

    public Label TitleText { get; }

    public KitButton AddCloseButton()
    {
        var button = this.AddGlyphButton("close", ButtonLook.Danger).Floating().At(Anchor.TopRight, -16, -24);
        button.Shortcuts = KeyGroups.Back;
        return button;
    }
}
