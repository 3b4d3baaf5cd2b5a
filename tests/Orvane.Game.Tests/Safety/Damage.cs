/*
 * Turns the bytes of a save file into spoilt ones, under names that serve as test cases. Total
 * breaks the file as a whole; Inner parses it, rebuilds the tree with changed leaves and writes it
 * again. The functions must give the same bytes for the same input, since the tests call them a
 * second time to compare; hence the noise is seeded with the length.
 */
using System.Text;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Orvane.Game.Tests;

/// <summary>The ways in which a save file is spoilt.</summary>
static partial class Damage
{
    /// <summary>After these nothing in the file can be read.</summary>
    public static readonly Dictionary<string, Func<byte[], byte[]>> Total = new()
    {
        ["emptied"] = _ => [],
        ["cut short"] = bytes => bytes[..(bytes.Length / 2)],
        ["noise"] = bytes => new Random(bytes.Length).GetItems<byte>([.. Enumerable.Range(0, 256).Select(each => (byte)each)], bytes.Length),
        ["wrong types"] = bytes => Write(new JsonObject(
            JsonNode.Parse(bytes)!.AsObject().Select(value => KeyValuePair.Create(value.Key, OfAnotherType(value.Value))))),
    };

    /// <summary>These leave the file's outline, and spoil what is inside it.</summary>
    public static readonly Dictionary<string, Func<byte[], byte[]>> Inner = new()
    {
        ["beyond any range"] = WithNumbers("1e999"),
        ["largest whole numbers"] = WithNumbers("2147483647"),
        ["smallest whole numbers"] = WithNumbers("-2147483648"),
        ["largest fractions"] = WithNumbers("3e38"),
        ["zeros"] = WithNumbers("0"),
        ["largest numbers in texts"] = WithTexts(text => FieldNumber().Replace(text, "2147483647")),
        ["negative numbers in texts"] = WithTexts(text => FieldNumber().Replace(text, "-7")),
        ["no numbers in texts"] = WithTexts(text => FieldNumber().Replace(text, "NaN")),
        ["texts cut short"] = WithTexts(text => FieldNumber().IsMatch(text) ? text[..(text.Length / 2)] : text),
        ["unknown names"] = WithTexts(text => text[..(text.Length / 8 * 4)]),
        ["nulls"] = WithLeaves(_ => null),
    };

    /// <summary>Those of them that cannot be taken for a game, however odd, and brought into range.</summary>
    public static readonly string[] Unreadable = ["beyond any range", "no numbers in texts", "nulls"];

    /// <summary>
    /// Numbers, texts, truth values and nulls become objects, an object becomes a list and a list a
    /// text, so no value keeps its kind.
    /// </summary>
    static JsonNode? OfAnotherType(JsonNode? value) =>
        value is JsonObject ? new JsonArray(1, 2) : value is JsonArray ? "many" : new JsonObject();

    /// <summary>
    /// A node has one parent at most, so an unchanged leaf is cloned and the number is parsed anew
    /// for each place.
    /// </summary>
    static Func<byte[], byte[]> WithNumbers(string number) =>
        WithLeaves(leaf => leaf.TryGetValue(out double _) ? JsonNode.Parse(number) : leaf.DeepClone());

    /// <summary>
    /// The change for unknown names keeps a multiple of four characters, so 11 become 4 and a
    /// Base64 text can still be decoded.
    /// </summary>
    static Func<byte[], byte[]> WithTexts(Func<string, string> change) =>
        WithLeaves(leaf => leaf.TryGetValue(out string? text) ? change(text) : leaf.DeepClone());

    static Func<byte[], byte[]> WithLeaves(Func<JsonValue, JsonNode?> change)
    {
        return bytes => Write(Changed(JsonNode.Parse(bytes))!);

        JsonNode? Changed(JsonNode? node) => node switch
        {
            JsonObject fields => new JsonObject(fields.Select(each => KeyValuePair.Create(each.Key, Changed(each.Value)))),
            JsonArray items => new JsonArray([.. items.Select(Changed)]),
            JsonValue leaf => change(leaf),
            _ => null,
        };
    }

    static byte[] Write(JsonNode file) => Encoding.UTF8.GetBytes(file.ToJsonString());

    /// <summary>
    /// Matches a number that fills a whole field. In "99/crop.radish/40" it finds 99 and 40; the
    /// separators are looked at but not consumed, so neighbouring numbers are both found.
    /// </summary>
    [GeneratedRegex(@"(?<=^|[/&|,])-?[\d.]+(?=$|[/&|,])")]
    private static partial Regex FieldNumber();
}
