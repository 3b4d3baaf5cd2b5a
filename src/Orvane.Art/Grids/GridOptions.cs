/*
 * Folds one option word at a time into an immutable GridStyle: Apply matches the word's shape and
 * returns a changed copy, leaving the style it was given as it was. Legend entries and ramp swaps
 * look their ramps up in the palette, and numbers are read with the invariant culture, so a point
 * is the decimal sign on any machine. Failures surface as FormatException, which SpriteFile turns
 * into a fault for the line being read.
 */
using System.Collections.Immutable;
using System.Globalization;

namespace Orvane.Art;

/// <summary>Reads the options that follow "legend", "style" and "sprite". One that makes no sense raises a <see cref="FormatException"/>.</summary>
sealed class GridOptions(Palette palette)
{
    /// <summary>
    /// The arms are tried in order, and the first takes any word whose second character is '='. So
    /// "a=red2@50" sets the letter a to ramp red, step 2, opacity 0.5. A list with the wrong count,
    /// as in "border=1,2", fits no arm and ends in the throw.
    /// </summary>
    public GridStyle Apply(GridStyle style, string option) => option.Split('=', 2) switch
    {
        _ when option is [var letter, '=', .. var swatch] => style with { Legend = style.Legend.SetItem(letter, ReadSwatch(swatch)) },
        ["outline" or "nooutline"] => style with { HasOutline = option == "outline" },
        ["shadow" or "noshadow"] => style with { HasShadow = option == "shadow", ShadowWidth = null },
        ["shadow", var width] => style with { HasShadow = true, ShadowWidth = (int)Number(width) },
        ["mirror"] => style with { IsMirrored = !style.IsMirrored },
        ["pivot", "feet" or "centre"] => style with { IsCentred = option == "pivot=centre", Pivot = null },
        ["pivot", var point] when Numbers(point) is [var x, var y] => style with { IsCentred = false, Pivot = new Vector2(x, y) },
        ["border", var rim] when Numbers(rim) is [var all] => style with { Border = new Insets(all) },
        ["border", var rim] when Numbers(rim) is [var left, var top, var right, var bottom] =>
            style with { Border = new Insets(left, top, right, bottom) },
        ["frames", var names] => style with { FrameNames = names.Split(',') },
        [var swap] when swap.Split('>') is [var from, var to] => Swap(style, RampNamed(from), RampNamed(to)),
        _ => throw new FormatException($"'{option}' is not an option."),
    };

    /// <summary>
    /// Step and opacity stay as they were, and letters on other ramps are left alone.
    /// </summary>
    static GridStyle Swap(GridStyle style, Ramp from, Ramp to) => style with
    {
        Legend = style.Legend.ToImmutableDictionary(
            entry => entry.Key, entry => entry.Value.Ramp == from ? entry.Value with { Ramp = to } : entry.Value),
    };

    Swatch ReadSwatch(string text)
    {
        var halves = text.Split('@', 2);
        if (halves[0] is not [.. var name, >= '0' and <= '9' and var digit]) throw new FormatException($"'{text}' is not a ramp and a step.");
        var swatch = new Swatch(RampNamed(name), digit - '0', halves is [_, var percent] ? Number(percent) / 100 : 1);
        return swatch.Step < swatch.Ramp.Count ? swatch : throw new FormatException($"the ramp '{name}' has no step {digit}.");
    }

    Ramp RampNamed(string name) => palette.TryGet(name, out var ramp) ? ramp : throw new FormatException($"there is no ramp named '{name}'.");

    static float[] Numbers(string list) => [.. list.Split(',').Select(Number)];

    static float Number(string text) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : throw new FormatException($"'{text}' is not a number.");
}
