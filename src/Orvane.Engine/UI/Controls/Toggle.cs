namespace Orvane.Engine.UI;

/// <summary>A button that is on or off, with a skin for each.</summary>
public class Toggle : Button
{
    readonly ButtonSkin off;
    readonly ButtonSkin on;

    public Toggle(Widget parent, ButtonSkin off, ButtonSkin on) : base(parent, off)
    {
        (Name, this.off, this.on) = (nameof(Toggle), off, on);
        Clicked.Listen(() => IsOn = !IsOn);
    }

    /// <summary>Raised for every change, by the player or by code.</summary>
    public Signal<bool> Changed { get; } = new();

    public bool IsOn
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            Skin = value ? on : off;
            Changed.Raise(value);
        }
    }
}
