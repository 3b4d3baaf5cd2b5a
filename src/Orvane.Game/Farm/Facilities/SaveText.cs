using System.Globalization;

namespace Orvane.Game.Farm;

/// <summary>The pieces of the text in which a facility is saved. Reading a piece that is missing or is no number throws.</summary>
static class SaveText
{
    public static string Id(DataObject? entry) => entry?.initialGuid ?? PlaceItem.Nothing;

    /// <summary>Numbers between slashes, written straight into the text around them: a farm saves every few seconds.</summary>
    public static Joined<T> Join<T>(T[] numbers) where T : ISpanFormattable => new(numbers);

    /// <summary>None for an empty slot, and for an id that the catalogue no longer has.</summary>
    public static T? Entry<T>(string id) where T : DataObject =>
        id != PlaceItem.Nothing && OrvaneCore.GetItem<T>(id, out var entry) ? entry : null;

    public static int Whole(string piece) => int.Parse(piece, CultureInfo.InvariantCulture);

    public static float Number(string piece) => float.Parse(piece, CultureInfo.InvariantCulture) is var number && float.IsFinite(number)
        ? number
        : throw new FormatException($"'{piece}' is not a time.");

    /// <summary>The pieces of one of the sections that '&amp;' separates; none if the text ends before it.</summary>
    public static string[] Section(string text, int index) =>
        text.Split('&').ElementAtOrDefault(index)?.Split('/', StringSplitOptions.RemoveEmptyEntries) ?? [];
}

/// <summary>The numbers of a saved text, between slashes.</summary>
readonly struct Joined<T>(T[] numbers) : ISpanFormattable where T : ISpanFormattable
{
    public bool TryFormat(Span<char> destination, out int charsWritten, ReadOnlySpan<char> format, IFormatProvider? provider)
    {
        charsWritten = 0;
        for (var index = 0; index < numbers.Length; index++)
        {
            if (index > 0)
            {
                if (charsWritten == destination.Length) return false;
                destination[charsWritten++] = '/';
            }
            if (!numbers[index].TryFormat(destination[charsWritten..], out var written, default, CultureInfo.InvariantCulture)) return false;
            charsWritten += written;
        }
        return true;
    }

    public string ToString(string? format, IFormatProvider? formatProvider) =>
        string.Join('/', numbers.Select(number => number.ToString(null, CultureInfo.InvariantCulture)));

    public override string ToString() => ToString(null, null);
}
