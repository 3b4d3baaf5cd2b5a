namespace Orvane.Game.Services;

/// <summary>What settings.json holds; the README explains each key. Not a record, whose text form would show the secrets.</summary>
public sealed class Settings
{
    public string StoreClientId { get; init; } = "orvane-local";

    public string StoreClientToken { get; init; } = "";

    /// <summary>The answer of the local store's age check.</summary>
    public int ComplianceCode { get; init; } = ComplianceCodes.LoginSuccess;

    /// <summary>The game's page at the store, if it has one.</summary>
    public string StorePageUrl { get; init; } = "";

    public string HarvestLeaderboardId { get; init; } = "maiyawanharvest001";

    /// <summary>Where gift codes are redeemed, if anywhere.</summary>
    public string GiftCodeHost { get; init; } = "";

    public string AdvertAppId { get; init; } = "orvane-local";

    public string AdvertAppKey { get; init; } = "";

    public string AdvertPlacementId { get; init; } = "rewarded";

    public bool AdvertsFailToLoad { get; init; }

    public bool AdvertsFailToPlay { get; init; }
}
