namespace Orvane.Game.Town;

/// <summary>A map of the town as it is authored.</summary>
public sealed class TownMapData : DataObject
{
    public required string SaveName { get; init; }
    public required MapPlan Plan { get; init; }

    /// <summary>Where the plan's cell (0, 0) lies in the world. Saves hold world positions, so it never changes.</summary>
    public required Int2 Origin { get; init; }

    /// <summary>The player may place things and keep animals on its land.</summary>
    public bool IsFarm { get; init; }

    /// <summary>No weather reaches it.</summary>
    public bool IsIndoors { get; init; }

    /// <summary>Dug soil is damp every morning.</summary>
    public bool AutoWatering { get; init; }
}
