/*
 * Connects the advert player's signals to the game's rewards. On start it initialises the player,
 * subscribes and asks for one placement to be kept loaded. Show stores the rewards and starts that
 * placement; when the player reports a reward, onReward pays the stored list and then raises
 * OnRewardEvent. AdPlayerData listens to the two public signals to run callbacks and count plays.
 */
namespace Orvane.Game.Services;

/// <summary>A world's link to the advert player: keeps an advert loaded, shows it, and pays for it once it has been watched.</summary>
public sealed class ADManager : Behaviour
{
    /// <summary>
    /// What the next reward signal pays. It holds one list, replaced by each Show, and is empty
    /// before the first, when a reward would pay nothing.
    /// </summary>
    IReadOnlyList<ADReward> _ADreward = [];

    public static ADManager instance => Live.Get<ADManager>();

    /// <summary>The player has tapped the advert.</summary>
    public Signal OnShowAd { get; } = new();

    /// <summary>Raised after the rewards have been paid.</summary>
    public Signal OnRewardEvent { get; } = new();

    string AppId => Runtime.Service<Settings>().AdvertAppId;
    string AppKey => Runtime.Service<Settings>().AdvertAppKey;
    string Auto_rewardvideo => Runtime.Service<Settings>().AdvertPlacementId;
    IAdvertPlayer Player => Runtime.Service<IAdvertPlayer>();

    public static void Show(IReadOnlyList<ADReward> rewards)
    {
        // Stored before the advert starts, because the player's reward signal carries no word of
        // what to pay.
        instance._ADreward = rewards;
        instance.showAutoAd();
    }

    public void addAutoLoadAdPlacementID()
    {
        Player.Loaded.Listen(onAdLoad);
        Player.LoadFailed.Listen(onAdLoadFail);
        Player.PlayFailed.Listen(onAdVideoPlayFail);
        Player.Clicked.Listen(onAdClick);
        Player.Rewarded.Listen(onReward);
        // Comes after the subscriptions, so that the first load result already has its handlers.
        Player.KeepLoaded([Auto_rewardvideo]);
    }

    public void RemoveAutoLoadAdPlacementID()
    {
        Player.Loaded.Forget(onAdLoad);
        Player.LoadFailed.Forget(onAdLoadFail);
        Player.Rewarded.Forget(onReward);
        Player.StopLoading([Auto_rewardvideo]);
    }

    protected override void OnCreate() => Live.Register(this);

    protected override void OnStart()
    {
        // The player gets its app id and key before it is asked to load anything.
        Player.Initialise(AppId, AppKey);
        addAutoLoadAdPlacementID();
    }

    void showAutoAd() => Player.Show(Auto_rewardvideo);

    void onAdClick() => OnShowAd.Raise();

    void onReward()
    {
        foreach (var reward in _ADreward) Rewards.Pay(reward);
        OnRewardEvent.Raise();
    }

    void onAdLoad(string placementId) => Log.Info($"Developer callback onAdLoad :{placementId}");

    /// <summary>
    /// A failed load is also shown to the player as a toast, while a failed playback is only
    /// logged.
    /// </summary>
    void onAdLoadFail(AdvertError error)
    {
        LogFailure(nameof(onAdLoadFail), error);
        AndroidProcessData.ToastStringShow(error.Message);
    }

    void onAdVideoPlayFail(AdvertError error) => LogFailure(nameof(onAdVideoPlayFail), error);

    void LogFailure(string handler, AdvertError error) =>
        Log.Warning($"Developer callback {handler} :{error.PlacementId}--erg.code:{error.Code}--msg:{error.Message}");
}
