namespace Orvane.Game.Town;

/// <summary>What a generator scatters, where, how thickly and how often.</summary>
public sealed class ResourceRules
{
    public const int EveryDay = -1;

    /// <summary>1 for the first day of each season, or <see cref="EveryDay"/>.</summary>
    public int Day { get; init; } = 1;

    /// <summary>The names of the layers whose cells may get a resource.</summary>
    public required IReadOnlyList<string> Tilemaps { get; init; }

    /// <summary>A cell stays bare on a roll from 0 to 99 that is no higher than this.</summary>
    public required int CoverageRate { get; init; }

    public required IReadOnlyList<ResourceStruct> NaturalResource { get; init; }

    /// <summary>What a roll from 0 to 99 yields, when what grows in the season shares the hundred by weight.</summary>
    public WildKind? Choose(float roll, Seasons season)
    {
        // Asked for every cell of a map each morning, so it makes no list of what grows.
        var seasons = OrvaneCore.GetSelectSeasons(season);
        var sum = 0;
        foreach (var entry in NaturalResource)
        {
            if (entry.Item.Seasons.HasFlag(seasons)) sum += entry.Weight;
        }
        float total = sum;
        foreach (var (item, weight) in NaturalResource)
        {
            if (!item.Seasons.HasFlag(seasons)) continue;
            var prob = weight / total * 100;
            if (roll <= prob) return item;
            roll -= prob;
        }
        return null;
    }

    public sealed record ResourceStruct(WildKind Item, int Weight);
}
