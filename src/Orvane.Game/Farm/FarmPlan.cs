using Orvane.Game.Common;

namespace Orvane.Game.Farm;

/// <summary>All that sets one farm apart from the others. Its title is the name under which it is sold.</summary>
public sealed class FarmPlan : DataObject
{
    /// <summary>What the farm calls itself; its title, unless given.</summary>
    public string Name { get => field ?? title; init; }

    public required int BuildIndex { get; init; }

    /// <summary>Its price. A farm without one belongs to whoever has been there.</summary>
    public int Gold { get; init; }

    /// <summary>The key under which the shared save says that it has been bought.</summary>
    public required string SaveName { get; init; }

    /// <summary>The save file that holds what is built on it.</summary>
    public required string FilePath { get; init; }

    public required MapPlan Map { get; init; }

    /// <summary>A small farm keeps this size at every grade; the main farm has none of its own.</summary>
    public Int2? MapSize { get; init; }

    /// <summary>Half the height of the first view, in cells.</summary>
    public required float OpeningZoom { get; init; }

    public Seasons? LockSeason { get; init; }

    /// <summary>Visitors on the farm for each friend that the player has.</summary>
    public int NPCBase { get; init; } = 1;

    public required IReadOnlyList<string> Music { get; init; }

    public static FarmPlan At(int buildIndex) => Runtime.Current.Data.All<FarmPlan>().Single(plan => plan.BuildIndex == buildIndex);
}
