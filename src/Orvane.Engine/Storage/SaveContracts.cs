using System.Collections.Concurrent;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Orvane.Engine.Storage;

/// <summary>
/// How the saved types are written and read, generated when the game is compiled. A type that no one describes is still saved, by
/// reflection.
/// </summary>
public static class SaveContracts
{
    static readonly Lock Adding = new();
    static readonly ConcurrentDictionary<Type, bool> undescribed = [];
    static IJsonTypeInfoResolver[] described = [];

    /// <summary>The types that have been saved or loaded so far by reflection, for want of a contract.</summary>
    public static ICollection<Type> Undescribed => undescribed.Keys;

    /// <summary>
    /// Adds the contracts for the types that the context lists, and makes them ready on another thread. Even generated, a contract
    /// takes a while to make the first time: left to the first save, the first autosave would be a frame long enough to see.
    /// So is the code that writes each type, which is then tried out on a made-up value. Adding the same context twice does nothing.
    /// </summary>
    /// <returns>Done when they are ready.</returns>
    public static Task Add(JsonSerializerContext contracts)
    {
        lock (Adding)
        {
            if (described.Contains(contracts)) return Task.CompletedTask;
            described = [.. described, contracts];
        }
        var types = contracts.GetType().GetCustomAttributesData()
            .Where(attribute => attribute.AttributeType == typeof(JsonSerializableAttribute))
            .Select(attribute => (Type)attribute.ConstructorArguments[0].Value!).ToList();
        return Task.Run(() =>
        {
            SaveJson.PrepareFile();
            types.ForEach(SaveJson.Prepare);
            types.ForEach(SaveJson.Rehearse);
        });
    }

    internal static JsonTypeInfo? Find(Type type, JsonSerializerOptions options)
    {
        foreach (var contracts in described)
        {
            if (contracts.GetTypeInfo(type, options) is { } found) return found;
        }
        undescribed.TryAdd(type, true);
        return null;
    }
}
