using Orvane.Game.Common;

namespace Orvane.Game.Town;

/// <summary>The town's maps and its climate.</summary>
public sealed class TownRules : DataSheet
{
    public required IReadOnlyList<TownMapData> Maps { get; init; }

    /// <summary>The weather of a new game's first days.</summary>
    public required IReadOnlyList<天气类型> FirstWeathers { get; init; }

    public required BySeason<季节天气概率> 场景季节天气概率 { get; init; }

    /// <summary>What the signboard at the cottage door says.</summary>
    public required IReadOnlyList<GuideUI.Tip> Guide { get; init; }

    /// <summary>The names of the tile layers that nobody can walk on.</summary>
    public required IReadOnlyList<string> SolidLayers { get; init; }

    /// <summary>The names of the tile layers that lead over solid ones.</summary>
    public required IReadOnlyList<string> BridgeLayers { get; init; }

    /// <summary>The ground that scenery blocks, by its name or the start of it. What is not listed is walked through.</summary>
    public required IReadOnlyDictionary<string, Vector2> Footprints { get; init; }

    /// <summary>The scenery that a player may take for timber or ore, named as in <see cref="Footprints"/>.</summary>
    public required IReadOnlyDictionary<string, Landmark.Kind> Landmarks { get; init; }

    /// <summary>What a trash can may give, each as likely as the next.</summary>
    public required IReadOnlyList<InventoryItem> TrashFinds { get; init; }

    public Vector2? FootprintOf(string scenery) => ClosestName(Footprints.Keys, scenery) is { } name ? Footprints[name] : null;

    public Landmark.Kind? LandmarkOf(string scenery) => ClosestName(Landmarks.Keys, scenery) is { } name ? Landmarks[name] : null;

    static string? ClosestName(IEnumerable<string> names, string scenery) =>
        names.Where(name => scenery.StartsWith(name, StringComparison.Ordinal)).MaxBy(name => name.Length);
}
