using System.Globalization;

namespace Orvane.Game.Farm;

/// <summary>The pieces of the text in which a facility is saved. Reading a piece that is missing or is no number throws.</summary>
static class SaveText
{
    public static string Id(DataObject? entry) => entry?.initialGuid ?? PlaceItem.Nothing;

    public static string Join<T>(IEnumerable<T> numbers) where T : IFormattable =>
        string.Join('/', numbers.Select(number => number.ToString(null, CultureInfo.InvariantCulture)));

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
