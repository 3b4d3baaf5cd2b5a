namespace Orvane.Game.Common;

/// <summary>The game's look for the plain widgets. Each call adds one and returns it, to be placed.</summary>
public static class Kit
{
    const float BackdropAlpha = 0.55f;

    extension(Widget parent)
    {
        public Label AddText(string text = "", TextStyle? style = null, Anchor alignment = Anchor.Centre) =>
            new(parent, text, style ?? Theme.Body, alignment);

        public Image AddIcon(string sprite, float side = 64) => parent.AddIcon(Sprites.Get(sprite), side);

        public Image AddIcon(Sprite? sprite = null, float side = 64) => new Image(parent, sprite).Sized(side);

        /// <summary>Parchment in a thin frame, for the HUD.</summary>
        public Image AddPlate() => new Image(parent, "ui/plate") { IsSolid = true }.Padded(new Insets(36, 26, 36, 30));

        /// <summary>A hollow in the parchment, for a picture or a block of text.</summary>
        public Image AddSlot() => new Image(parent, "ui/slot").Padded(12);

        /// <summary>A light sheet on the parchment: a row that is not a button.</summary>
        public Image AddCard() => new Image(parent, "ui/row/normal").Padded(20, 16);

        /// <summary>A golden rim round the chosen slot or row; hidden at first.</summary>
        public Image AddHighlight() => new Image(parent, "ui/highlight").Floating().Fill(-4).Hidden();

        /// <summary>A red dot on the corner, for something that waits to be seen.</summary>
        public Image AddBadge() => new Image(parent, "ui/badge").Floating().At(Anchor.TopRight, -4, -4);

        public Image AddDivider() => new Image(parent, "ui/divider").FillWidth();

        /// <summary>Dims everything behind it and keeps taps from it.</summary>
        public ColorBlock AddBackdrop() =>
            new ColorBlock(parent, Theme.Night.WithAlpha(BackdropAlpha)) { IsSolid = true }.Floating().Fill();

        /// <summary>A dark plate for a passing message in <see cref="Theme.OverWorld"/>.</summary>
        public Image AddToastPlate() => new Image(parent, "ui/toast").Padded(40, 24);

        /// <summary>A speech bubble as large as what is put in it, with the tip of its tail on the bottom of its parent.</summary>
        public Button AddBubble()
        {
            const float TailLength = 12;
            var bubble = new Button(parent, new ButtonSkin(Sprites.Get("ui/bubble"))).At(Anchor.Bottom, 0, TailLength).Padded(18, 14);
            new Image(bubble, "ui/bubble_tail").Floating().At(Anchor.Bottom, 0, -TailLength);
            return bubble;
        }

        public Toggle AddSwitch()
        {
            var toggle = new Toggle(parent, new ButtonSkin(Sprites.Get("ui/switch/off")), new ButtonSkin(Sprites.Get("ui/switch/on")));
            toggle.Add(new ButtonInteraction());
            return toggle.Sized(132, 80);
        }

        public Slider AddSlider(bool isWholeNumbers = false) =>
            new Slider(parent, Sprites.Get("ui/bar/track"), Sprites.Get("ui/slider/fill"), Sprites.Get("ui/slider/knob"))
            {
                IsWholeNumbers = isWholeNumbers,
            }.Tall(80);

        public TextEntry AddTextField(string hint = "") =>
            new TextEntry(parent, Sprites.Get("ui/field"), Theme.Body, hint).Tall(88).Padded(24, 8);

        /// <summary>A list that scrolls. Its content is a column until given another arrangement.</summary>
        public ScrollView AddScrollList(float gap = 12)
        {
            var list = new ScrollView(parent, track: Sprites.Get("ui/scroll/track"), thumb: Sprites.Get("ui/scroll/thumb"));
            list.Content.AsColumn(gap);
            new ListEnd(list.Remainder).Fill();
            return list.Fill();
        }
    }
}
