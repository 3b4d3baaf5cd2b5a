namespace Orvane.Game.Services;

/// <summary>What each advert pays, and which of them each world offers.</summary>
public sealed class AdvertRules : DataSheet
{
    public required IReadOnlyDictionary<string, Advert> Adverts { get; init; }
    public required Offers Town { get; init; }
    public required Offers Farm { get; init; }

    public override string? FindFault() => FindFault(Town) ?? FindFault(Farm);

    string? FindFault(Offers offers)
    {
        foreach (var buff in offers.AdBuffs)
        {
            if (!Adverts.ContainsKey(buff.AdName)) return $"there is no advert '{buff.AdName}'";
            if (offers.AdDatas.All(counter => counter.Name != buff.AdName)) return $"'{buff.AdName}' is offered without a counter";
        }
        return null;
    }

    public sealed record Advert(IReadOnlyList<ADReward> Rewards)
    {
        /// <summary>Whether it plays only with a counter or only without one. Unset, it plays either way.</summary>
        public bool? IsListed { get; init; }
    }

    public sealed record Offers(IReadOnlyList<AdPlayerData.AdData> AdDatas, IReadOnlyList<AdBuff> AdBuffs);
}
