namespace Orvane.Engine.UI;

/// <summary>A button's face in each state. A state with no picture of its own shows the normal one.</summary>
public sealed record ButtonSkin(Sprite? Normal, Sprite? Pressed = null, Sprite? Disabled = null);
