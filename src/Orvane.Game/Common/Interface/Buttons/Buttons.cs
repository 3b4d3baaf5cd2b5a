namespace Orvane.Game.Common;

/// <summary>The kinds of button. None makes a sound: what a tap does decides what is heard.</summary>
public static class Buttons
{
    extension(Widget parent)
    {
        /// <summary>A caption, after an icon if there is one. Green unless given another look.</summary>
        public KitButton AddButton(string caption, ButtonLook? look = null, string? icon = null)
        {
            var button = new KitButton(parent, look ?? ButtonLook.Primary, caption, icon);
            if (icon is null) button.Caption.FillWidth();
            return button.Sized(264, 100).Padded(new Insets(16, 4, 16, 16)).AsRow(gap: 8);
        }

        /// <summary>A framed icon with its caption across its foot. Round unless given another look.</summary>
        public KitButton AddIconButton(string icon, string caption = "", ButtonLook? look = null)
        {
            var button = new KitButton(parent, look ?? ButtonLook.Round, caption, icon).Sized(128, 132);
            button.Icon.Fill(new Insets(24, 22, 24, 30));
            button.Caption.Floating().At(Anchor.Bottom, 0, -12);
            return button;
        }

        /// <summary>One of the small round buttons under the HUD's counters, which open the screens.</summary>
        public KitButton AddMenuButton(string icon, string caption, Action open) =>
            parent.AddIconButton(icon, caption).Sized(108, 112).OnClick(open);

        /// <summary>A small button with a sign on it: close, tick, plus, minus, question, up, down, left or right.</summary>
        public KitButton AddGlyphButton(string glyph, ButtonLook? look = null)
        {
            var button = new KitButton(parent, look ?? ButtonLook.Primary, icon: $"ui/glyph/{glyph}") { Name = glyph }.Sized(84, 92);
            button.Icon.Sized(46).At(Anchor.Centre, 0, 6);
            return button;
        }
    }

    public static T OnClick<T>(this T button, Action action) where T : Button
    {
        button.Clicked.Listen(action);
        return button;
    }
}
