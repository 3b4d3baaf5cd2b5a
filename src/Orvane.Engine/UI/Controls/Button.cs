namespace Orvane.Engine.UI;

/// <summary>Something to tap. What it says is up to its children; with no skin it is an unseen tap area.</summary>
public class Button : Image
{
    public Button(Widget parent, ButtonSkin? skin = null) : base(parent)
    {
        Name = nameof(Button);
        Skin = skin ?? new ButtonSkin(Normal: null);
        PointerDown.Listen(pointer => IsPressed = pointer.Button == PointerButton.Primary);
        PointerUp.Listen(_ => IsPressed = false);
        PointerClick.Listen(pointer =>
        {
            if (pointer.Button == PointerButton.Primary) Click();
        });
    }

    public Signal Clicked { get; } = new();

    public ButtonSkin Skin { get; set => Sprite = (field = value).Normal; }

    public bool IsPressed { get; private set; }

    /// <summary>Keys that press it, whenever a finger could. Of several such buttons a press goes to the topmost only.</summary>
    public IReadOnlyList<Key> Shortcuts { get; set; } = [];

    /// <summary>Does what a tap does.</summary>
    public void Click()
    {
        if (IsUsable) Clicked.Raise();
    }

    protected override void Paint(in Painting painting) =>
        Paint(painting, (!IsUsable ? Skin.Disabled : IsPressed ? Skin.Pressed : null) ?? Sprite);
}
