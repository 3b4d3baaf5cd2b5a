using Orvane.Game.Common;

namespace Orvane.Game.Town;

/// <summary>A map of the town as it is authored.</summary>
public sealed class TownMapData : DataObject
{
    public required string SaveName { get; init; }

    public string FileName => $"Map/{SaveName}";

    public required MapPlan Plan { get; init; }

    /// <summary>Where the plan's cell (0, 0) lies in the world. Saves hold world positions, so it never changes.</summary>
    public required Int2 Origin { get; init; }

    /// <summary>The player may place things and keep animals on its land.</summary>
    public bool IsFarm { get; init; }

    /// <summary>Makes it an indoor map, which no weather reaches.</summary>
    public RoomFittings? Room { get; init; }

    public IReadOnlyList<ResourceRules> Generators { get; init; } = [];

    /// <summary>Dug soil is damp every morning.</summary>
    public bool AutoWatering { get; init; }

    public override string? FindFault()
    {
        if (Generators.Count > 0 && (IsFarm || Room is not null)) return "regrowth would clear away what the player has placed here";
        var areas = Generators.SelectMany(generator => generator.Tilemaps);
        return areas.Except(Plan.Layers.Select(layer => layer.Name)).Select(name => $"its plan has no layer '{name}'").FirstOrDefault();
    }
}
