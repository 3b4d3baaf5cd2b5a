namespace Orvane.Desktop;

/// <summary>Stands in for an advert network: every placement holds the same short film, which is made of the game's own art.</summary>
sealed class LocalAdvertPlayer(Runtime runtime, Settings settings) : IAdvertPlayer
{
    readonly HashSet<string> loaded = [];
    AdvertCard? card;

    public Signal<string> Loaded { get; } = new();
    public Signal<AdvertError> LoadFailed { get; } = new();
    public Signal<AdvertError> PlayFailed { get; } = new();
    public Signal Clicked { get; } = new();
    public Signal Rewarded { get; } = new();

    public void Initialise(string appId, string appKey) => runtime.Log.Info($"The local advert player serves {appId}.");

    public void KeepLoaded(IReadOnlyList<string> placementIds)
    {
        foreach (var placementId in placementIds) TryLoad(placementId);
    }

    public void StopLoading(IReadOnlyList<string> placementIds) => loaded.ExceptWith(placementIds);

    /// <summary>An advert that is not loaded gets another try, so that a tap is never left unanswered.</summary>
    public void Show(string placementId)
    {
        if (card is { IsAlive: true } || !(loaded.Contains(placementId) || TryLoad(placementId))) return;
        if (settings.AdvertsFailToPlay) PlayFailed.Raise(new AdvertError(placementId, "play", "广告播放失败！"));
        else card = AdvertCard.Show(runtime.Scenes.Root, Clicked.Raise, Rewarded.Raise);
    }

    bool TryLoad(string placementId)
    {
        if (settings.AdvertsFailToLoad)
        {
            LoadFailed.Raise(new AdvertError(placementId, "load", "广告加载失败，请稍后再试！"));
            return false;
        }
        loaded.Add(placementId);
        Loaded.Raise(placementId);
        return true;
    }
}
