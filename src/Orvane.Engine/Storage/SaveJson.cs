using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Unicode;

namespace Orvane.Engine.Storage;

/// <summary>The encoding of a save file: one JSON object of values by key, laid out for a person to read.</summary>
static class SaveJson
{
    static readonly JsonSerializerOptions Options = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        WriteIndented = true,
        NewLine = "\n",
        IncludeFields = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        Converters = { new FiniteFloatConverter() },
    };

    static ReadOnlySpan<byte> ByteOrderMark => "\uFEFF"u8;

    public static JsonElement ToElement<T>(T value) => JsonSerializer.SerializeToElement(value, Options);

    /// <summary>Null when the element is not a value of that type.</summary>
    public static object? ToValue(JsonElement element, Type type)
    {
        try
        {
            return element.Deserialize(type, Options);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public static byte[] Encode(OrderedDictionary<string, JsonElement> values) => JsonSerializer.SerializeToUtf8Bytes(values, Options);

    /// <exception cref="JsonException">The bytes are not a save file.</exception>
    public static OrderedDictionary<string, JsonElement> Decode(ReadOnlySpan<byte> bytes)
    {
        if (bytes.StartsWith(ByteOrderMark)) bytes = bytes[ByteOrderMark.Length..];
        if (!Utf8.IsValid(bytes)) throw new JsonException("It is not UTF-8 text.");
        return JsonSerializer.Deserialize<OrderedDictionary<string, JsonElement>>(bytes, Options)
            ?? throw new JsonException("It holds nothing.");
    }

    /// <summary>A number that has run wild costs the record that holds it, rather than the save or the game that loads it.</summary>
    sealed class FiniteFloatConverter : JsonConverter<float>
    {
        public override float Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            reader.GetSingle() is var number && float.IsFinite(number) ? number : throw new JsonException();

        public override void Write(Utf8JsonWriter writer, float value, JsonSerializerOptions options)
        {
            if (float.IsFinite(value)) writer.WriteNumberValue(value);
            else writer.WriteNullValue();
        }
    }
}
