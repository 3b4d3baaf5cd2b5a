/*
 * Pairs a button's art with its text style, and builds the skin from them when asked. Art is only
 * the stem of a path, whereas DisabledArt is a whole one.
 */
namespace Orvane.Game.Common;

/// <summary>The face of a kit button and the type that reads well on it.</summary>
public sealed record ButtonLook(string Art, TextStyle Text, string DisabledArt = "ui/button/disabled")
{
    /// <summary>
    /// KitButton recolours an outline when the button is disabled, and fades a caption whose style
    /// has none.
    /// </summary>
    public static ButtonLook Primary { get; } = new("ui/button/primary", Theme.OverWorld with { Outline = Color.Hex(0x25603f) });
    public static ButtonLook Danger { get; } = new("ui/button/danger", Theme.OverWorld with { Outline = Theme.Title.Outline });
    public static ButtonLook Plain { get; } = new("ui/button/plain", Theme.Strong);

    /// <summary>For claiming a reward.</summary>
    public static ButtonLook Gold { get; } = new("ui/button/gold", Theme.Strong);

    public static ButtonLook Round { get; } = new("ui/button/round", Theme.Caption, "ui/button/round/disabled");
    public static ButtonLook Square { get; } = new("ui/button/square", Theme.Caption, "ui/button/square/disabled");
    public static ButtonLook Row { get; } = new("ui/row", Theme.Body, "ui/row/disabled");

    /// <summary>
    /// For Gold this gives "ui/button/gold/normal" and "ui/button/gold/pressed", with the default
    /// "ui/button/disabled". Each read makes a new skin.
    /// </summary>
    public ButtonSkin Skin => new(Sprites.Get($"{Art}/normal"), Sprites.Get($"{Art}/pressed"), Sprites.Get(DisabledArt));
}
