/*
 * Converts single YAML values to basic types, and is the first thing ContentBinder.Read tries.
 * Null means that the type is not handled here and the binder should go on; text that does not fit
 * a handled type throws instead, through Mismatch. Numbers are parsed by the invariant culture, so
 * a file reads alike on every machine.
 */
using System.Globalization;

namespace Orvane.Engine.Data;

/// <summary>Reads the values that need no library: texts, numbers, colours, enumerations and flags.</summary>
static class ContentScalars
{
    /// <summary>Null when the type is none of these.</summary>
    public static object? Read(ContentPlace place, Type type)
    {
        if (type.IsEnum) return ReadEnum(place, type);
        if (type == typeof(string)) return place.Text;
        if (type == typeof(int)) return Parse<int>(place, "a whole number");
        if (type == typeof(bool)) return Parse<bool>(place, "true or false");
        if (type == typeof(char)) return Parse<char>(place, "a single character");
        if (type == typeof(float)) return ReadFloat(place);
        if (type == typeof(Color)) return ReadColor(place);
        return null;
    }

    static T Parse<T>(ContentPlace place, string expected) where T : IParsable<T> =>
        T.TryParse(place.Text, CultureInfo.InvariantCulture, out var value) ? value : throw Mismatch(place, expected);

    static Color ReadColor(ContentPlace place) =>
        Color.TryParse(place.Text, out var color) ? color : throw Mismatch(place, "a colour (rrggbb or rrggbbaa)");

    /// <summary>
    /// NumberStyles.Float leaves out thousands separators, so "1,5" is a fault and not 15. The
    /// finite test refuses NaN, and also 1e99, which overflows to infinity.
    /// </summary>
    static float ReadFloat(ContentPlace place) =>
        float.TryParse(place.Text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number)
            ? number
            : throw Mismatch(place, "a number");

    static object ReadEnum(ContentPlace place, Type type)
    {
        // Flags may be a list whose bits are joined: names worth 1 and 4 give 5, and an empty list
        // gives 0. Any other enum takes one name, and a list faults.
        var names = type.IsDefined(typeof(FlagsAttribute), inherit: false) ? place.Items() : [place];
        return Enum.ToObject(type, names.Aggregate(0L, (bits, name) => bits | ValueOf(name)));

        // Names are checked first because Enum.Parse alone would also accept a number such as "7"
        // or several names joined by commas.
        long ValueOf(ContentPlace name) => Enum.GetNames(type).Contains(name.Text, StringComparer.OrdinalIgnoreCase)
            ? Convert.ToInt64(Enum.Parse(type, name.Text, ignoreCase: true), CultureInfo.InvariantCulture)
            : throw Mismatch(name, $"one of {string.Join(", ", Enum.GetNames(type))}");
    }

    static ContentException Mismatch(ContentPlace place, string expected) => place.Fault($"'{place.Text}' is not {expected}");
}
