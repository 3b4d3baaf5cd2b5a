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
        var growing = NaturalResource.Where(entry => entry.Item.Seasons.HasFlag(OrvaneCore.GetSelectSeasons(season))).ToList();
        float total = growing.Sum(entry => entry.Weight);
        foreach (var (item, weight) in growing)
        {
            var prob = weight / total * 100;
            if (roll <= prob) return item;
            roll -= prob;
        }
        return null;
    }

    public sealed record ResourceStruct(WildKind Item, int Weight);
}
