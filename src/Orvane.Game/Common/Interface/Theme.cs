/*
 * Holds the shared colours and text styles. Colours are made anew at each read, while styles are
 * built once, in the order written. A style derived by "with" must therefore stay below its
 * source, Strong below Body, Caption and Title below OverWorld, or it would copy one not yet set.
 */
namespace Orvane.Game.Common;

/// <summary>The colours and the type of the interface.</summary>
public static class Theme
{
    public static Color Ink => Color.Hex(0x54322b);
    public static Color FaintInk => Color.Hex(0x8d5a3a);
    public static Color Cream => Color.Hex(0xfffdf2);
    public static Color Gold => Color.Hex(0xfbd850);
    public static Color Good => Color.Hex(0x368044);
    public static Color Bad => Color.Hex(0xd14f43);
    public static Color Night => Color.Hex(0x2b1d2e);

    public static TextStyle Heading { get; } = new(44, Ink) { IsBold = true };
    public static TextStyle Body { get; } = new(36, Ink);
    public static TextStyle Strong { get; } = Body with { IsBold = true };
    public static TextStyle Note { get; } = new(30, FaintInk);

    /// <summary>For text with no parchment under it.</summary>
    public static TextStyle OverWorld { get; } = new(36, Cream) { IsBold = true, Outline = Night };

    /// <summary>
    /// Keeps the cream colour, bold type and night outline of OverWorld.
    /// </summary>
    public static TextStyle Caption { get; } = OverWorld with { Size = 30 };
    public static TextStyle Title { get; } = OverWorld with { Size = 46, Outline = Color.Hex(0x6e2438) };
}
