using System.Text.Json;
using System.Text.Json.Serialization;

namespace Orvane.Desktop;

public static partial class SettingsFile
{
    public const string Name = "settings.json";

    static readonly JsonSerializerOptions Format = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        WriteIndented = true,
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        RespectNullableAnnotations = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        TypeInfoResolver = Contract.Default,
    };

    /// <summary>A missing file is written with every key at its default, to show what can be set.</summary>
    public static Settings Load(IFileSystem files)
    {
        if (!files.HasFile(Name)) WriteDefaults(files);
        try
        {
            return JsonSerializer.Deserialize<Settings>(new MemoryStream(files.Read(Name)), Format) ?? throw new JsonException();
        }
        catch (JsonException error)
        {
            // The parser's own message may quote the file, and with it the token.
            var place = error.Path is ['$', '.', .. var key] ? $" at \"{key}\"" : "";
            throw new StartupException(
                $"{Name}, line {(error.LineNumber ?? 0) + 1}: bad JSON, an unknown key or a value of the wrong kind{place}. "
                + "Mend the file, or delete it to get the defaults.");
        }
    }

    /// <summary>Written when the game is compiled: looked over by reflection, the file would hold up every start.</summary>
    [JsonSerializable(typeof(Settings))]
    sealed partial class Contract : JsonSerializerContext;

    static void WriteDefaults(IFileSystem files)
    {
        const string Draft = Name + ".tmp";
        try
        {
            files.Write(Draft, JsonSerializer.SerializeToUtf8Bytes(new Settings(), Format));
            files.Move(Draft, Name);
        }
        catch (Exception error) when (FileFault.Is(error))
        {
            // A full disk leaves the draft empty or cut short, of no use to anybody.
            try
            {
                files.Delete(Draft);
            }
            catch (Exception again) when (FileFault.Is(again))
            {
                // The message about the first failure matters more.
            }
            throw;
        }
    }
}
