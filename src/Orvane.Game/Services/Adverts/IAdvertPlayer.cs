namespace Orvane.Game.Services;

/// <summary>What the game needs of whoever shows its rewarded adverts. Every signal is raised in the game's own loop.</summary>
public interface IAdvertPlayer
{
    /// <summary>Carries the placement's id.</summary>
    Signal<string> Loaded { get; }

    Signal<AdvertError> LoadFailed { get; }
    Signal<AdvertError> PlayFailed { get; }
    Signal Clicked { get; }

    /// <summary>An advert has been watched to its end.</summary>
    Signal Rewarded { get; }

    void Initialise(string appId, string appKey);

    void KeepLoaded(IReadOnlyList<string> placementIds);

    void StopLoading(IReadOnlyList<string> placementIds);

    void Show(string placementId);
}
