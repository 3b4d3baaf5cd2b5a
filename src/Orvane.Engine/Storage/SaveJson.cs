using System.Buffers;
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using System.Text.Unicode;

namespace Orvane.Engine.Storage;

/// <summary>The encoding of a save file: one JSON object of values by key, laid out for a person to read.</summary>
static partial class SaveJson
{
    static readonly JsonSerializerOptions Options = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        WriteIndented = true,
        NewLine = "\n",
        IncludeFields = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        Converters = { new FiniteFloatConverter(), new PointConverter() },
        TypeInfoResolver = new Contracts(),
    };

    static readonly JsonWriterOptions WriterOptions = new()
    {
        Encoder = Options.Encoder,
        Indented = true,
        NewLine = Options.NewLine,
    };

    static readonly MethodInfo WriteOfType = typeof(SaveJson).GetMethod(nameof(Write))!;

    // What each thread encodes into, again and again: saving writes each value, then each changed file, and none of it is kept.
    [ThreadStatic]
    static ArrayBufferWriter<byte>? scratch;

    [ThreadStatic]
    static Utf8JsonWriter? scratchWriter;

    static ReadOnlySpan<byte> ByteOrderMark => "\uFEFF"u8;

    /// <summary>Makes the contract for a type, which is then kept for every save and load of it.</summary>
    public static void Prepare(Type type)
    {
        // Options that can still change keep nothing that they are asked for.
        Options.MakeReadOnly();
        Options.GetTypeInfo(type);
    }

    public static void PrepareFile() => Prepare(typeof(OrderedDictionary<string, JsonElement>));

    /// <summary>
    /// Saves a made-up value of the type, and throws it away, so that the code that saves this type is ready before the first
    /// real save. A value that cannot be saved, for a field that it leaves empty, has still readied what came before that field.
    /// </summary>
    public static void Rehearse(Type type)
    {
        try
        {
            var encoded = (ReadOnlyMemory<byte>)WriteOfType.MakeGenericMethod(type).Invoke(null, [Sample(type)])!;
            using var document = JsonDocument.Parse(encoded.ToArray());
            EncodeInPlace(new() { ["rehearsal"] = document.RootElement });
        }
        catch (TargetInvocationException)
        {
            // A made-up value may fail in any way at all, and is only ever thrown away.
        }
        catch (NotSupportedException)
        {
            // Compiled ahead of time, the game has code to write only the types that it saves by name: there is nothing to ready.
        }
    }

    /// <summary>The value's encoding, valid until this thread encodes something else.</summary>
    public static ReadOnlyMemory<byte> Write<T>(T value)
    {
        var writer = Scratch();
        JsonSerializer.Serialize(writer, value, Options);
        writer.Flush();
        return scratch!.WrittenMemory;
    }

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

    public static byte[] Encode(OrderedDictionary<string, JsonElement> values) => EncodeInPlace(values).ToArray();

    /// <summary>As <see cref="Encode"/>, valid until this thread encodes something else.</summary>
    public static ReadOnlySpan<byte> EncodeInPlace(OrderedDictionary<string, JsonElement> values)
    {
        // Written by hand, as the serialiser would, but without the state it makes for each file it writes.
        var writer = Scratch();
        try
        {
            writer.WriteStartObject();
            foreach (var (key, value) in values)
            {
                writer.WritePropertyName(key);
                value.WriteTo(writer);
            }
            writer.WriteEndObject();
        }
        catch (InvalidOperationException error)
        {
            // Text that reads but cannot be written again, such as half of a surrogate pair, makes the file a damaged one.
            throw new JsonException(error.Message, error);
        }
        writer.Flush();
        return scratch!.WrittenSpan;
    }

    /// <exception cref="JsonException">The bytes are not a save file.</exception>
    public static OrderedDictionary<string, JsonElement> Decode(ReadOnlySpan<byte> bytes)
    {
        if (bytes.StartsWith(ByteOrderMark)) bytes = bytes[ByteOrderMark.Length..];
        if (!Utf8.IsValid(bytes)) throw new JsonException("It is not UTF-8 text.");
        return JsonSerializer.Deserialize<OrderedDictionary<string, JsonElement>>(bytes, Options)
            ?? throw new JsonException("It holds nothing.");
    }

    static Utf8JsonWriter Scratch()
    {
        scratch ??= new ArrayBufferWriter<byte>();
        scratch.ResetWrittenCount();
        if (scratchWriter is null) scratchWriter = new Utf8JsonWriter(scratch, WriterOptions);
        else scratchWriter.Reset(scratch);
        return scratchWriter;
    }

    // A collection of one, so that what it holds is tried out too.
    static object? Sample(Type type)
    {
        if (type == typeof(string)) return "";
        if (type.IsValueType) return Activator.CreateInstance(type);
        if (type.IsArray)
        {
            var array = Array.CreateInstance(type.GetElementType()!, 1);
            array.SetValue(Sample(type.GetElementType()!), 0);
            return array;
        }
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
        {
            var list = (IList)Activator.CreateInstance(type)!;
            list.Add(Sample(type.GenericTypeArguments[0]));
            return list;
        }
        return type.IsAbstract || type.IsInterface ? null : RuntimeHelpers.GetUninitializedObject(type);
    }

    /// <summary>The file itself and the types that have been described ahead of time; reflection for the rest.</summary>
    sealed class Contracts : IJsonTypeInfoResolver
    {
        readonly DefaultJsonTypeInfoResolver reflection = new();
        readonly IJsonTypeInfoResolver file = FileContracts.Default;

        public JsonTypeInfo? GetTypeInfo(Type type, JsonSerializerOptions options) =>
            file.GetTypeInfo(type, options) ?? SaveContracts.Find(type, options) ?? reflection.GetTypeInfo(type, options);
    }

    [JsonSerializable(typeof(OrderedDictionary<string, JsonElement>))]
    sealed partial class FileContracts : JsonSerializerContext;

    /// <summary>
    /// A point as its two fields, as any record would be written. Without this, each would be boxed as it is written, and a town
    /// saves hundreds of them at a time.
    /// </summary>
    sealed class PointConverter : JsonConverter<Vector2>
    {
        readonly FiniteFloatConverter number = new();

        public override Vector2 Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            if (reader.TokenType != JsonTokenType.StartObject) throw new JsonException();
            var point = Vector2.Zero;
            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                var (isX, isY) = (reader.ValueTextEquals("X"u8), reader.ValueTextEquals("Y"u8));
                reader.Read();
                if (isX) point.X = number.Read(ref reader, typeof(float), options);
                else if (isY) point.Y = number.Read(ref reader, typeof(float), options);
                else reader.Skip();
            }
            return point;
        }

        public override void Write(Utf8JsonWriter writer, Vector2 value, JsonSerializerOptions options)
        {
            writer.WriteStartObject();
            writer.WritePropertyName("X"u8);
            number.Write(writer, value.X, options);
            writer.WritePropertyName("Y"u8);
            number.Write(writer, value.Y, options);
            writer.WriteEndObject();
        }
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
