using System.Diagnostics.CodeAnalysis;
using System.Text.Json.Serialization;
using Orvane.Game.Common;
using Orvane.Game.Farm;

namespace Orvane.Game.Services;

/// <summary>Starts adverts by name, and keeps the cooldowns and the daily counts of those that have a limit.</summary>
/// <param name="saveFile">The town offers other adverts than the farms, so it keeps its counters apart.</param>
public sealed class AdPlayerData(AdvertRules.Offers offers, string saveFile) : Behaviour
{
    public const string OfflineAdvert = "离线收益";

    const int OfflineFactor = 2;

    readonly List<AdData> AdDatas = [.. offers.AdDatas];
    float EventTime;

    /// <summary>The day of the month last seen. Days are watched only once the counters have been loaded.</summary>
    int? EventDay;

    public static AdPlayerData instance => Live.Get<AdPlayerData>();

    public IReadOnlyList<AdBuff> AdBuffs => offers.AdBuffs;

    public Signal CountersChanged { get; } = new();

    DateTimeOffset Now => Runtime.WallClock.GetLocalNow();

    /// <summary>Gives a world its adverts.</summary>
    public static AdPlayerData Build(Node root, AdvertRules.Offers offers, string saveFile)
    {
        var node = root.Child("Adverts");
        node.Add(new ADManager());
        return node.Add(new AdPlayerData(offers, saveFile));
    }

    public bool GetAdInfo(string AdName, [NotNullWhen(true)] out AdData? info) =>
        (info = AdDatas.Find(counter => counter.Name == AdName)) is not null;

    /// <summary>Shows the advert whatever its counter says, and leaves the listeners as they are.</summary>
    public void PlayAd(string AdName)
    {
        if (RewardsOf(AdName) is { } rewards && rewards.All(Rewards.HasReceiver)) ADManager.Show(rewards);
    }

    /// <summary>Shows the advert whatever its counter says. Nothing that waited for an earlier advert hears of this one.</summary>
    public void PlayAfresh(string AdName, Action? OnShow = null, Action? OnEnd = null)
    {
        ListenAlone(ADManager.instance.OnShowAd, OnShow);
        ListenAlone(ADManager.instance.OnRewardEvent, OnEnd);
        PlayAd(AdName);
    }

    /// <summary>Shows an advert whose counter is ready, and counts it if it is watched to the end.</summary>
    public void AdPlayerEvent(string AdName, Action? OnShow, Action? OnEnd)
    {
        if (!GetAdInfo(AdName, out var counter) || !counter.IsReady) return;
        PlayAfresh(AdName, OnShow, () =>
        {
            SetPlayAd(AdName);
            OnEnd?.Invoke();
        });
    }

    /// <summary>Counts one play, or starts the cooldown again.</summary>
    public void SetPlayAd(string AdName) => Recount(counter => counter switch
    {
        _ when counter.Name != AdName => counter.Info.X,
        { IsTime: true } => 0,
        _ => counter.Info.X + 1,
    });

    public void SaveInfo()
    {
        SaveManager.Save(SaveKeys.AdData, AdDatas, saveFile);
        SaveManager.Save(SaveKeys.AdTime, Now.ToUnixTimeSeconds(), saveFile);
    }

    public void LoadInfo()
    {
        var saved = SaveManager.LoadOr<List<AdData>>(SaveKeys.AdData, saveFile, []);
        Recount(counter => (saved.Find(record => record.Name == counter.Name) ?? counter).Info.X);

        var midnight = (Now - Now.TimeOfDay).ToUnixTimeSeconds();
        if (SaveManager.LoadOr(SaveKeys.AdTime, saveFile, midnight) < midnight) BeginDay();
        EventDay = Now.Day;
    }

    protected override void OnCreate() => Live.Register(this);

    protected override void OnFrame()
    {
        EventTime += Time.Delta;
        if (EventTime < 1) return;
        EventTime = 0;
        Recount(static counter => counter.Info.X + (counter.IsTime ? 1 : 0));
        if (EventDay is { } day && day != Now.Day) BeginDay();
    }

    static void ListenAlone(Signal signal, Action? listener)
    {
        signal.Clear();
        if (listener is not null) signal.Listen(listener);
    }

    IReadOnlyList<ADReward>? RewardsOf(string AdName)
    {
        var isListed = GetAdInfo(AdName, out _);
        if (AdName == OfflineAdvert && !isListed)
        {
            return Live.Find<OfflineGold>() is { } earnings ? [new(ADReward.Gold, OfflineFactor * earnings.OfflineGoldIndex)] : null;
        }
        var advert = Runtime.Data.Sheet<AdvertRules>().Adverts.GetValueOrDefault(AdName);
        return advert is not null && (advert.IsListed ?? isListed) == isListed ? advert.Rewards : null;
    }

    void BeginDay()
    {
        EventDay = Now.Day;
        Recount(static counter => counter.IsTime ? counter.Info.X : 0);
    }

    /// <summary>Gives every counter a new count, within its limit.</summary>
    void Recount(Func<AdData, int> countOf)
    {
        for (var i = 0; i < AdDatas.Count; i++)
        {
            var counter = AdDatas[i];
            var count = Math.Clamp(countOf(counter), 0, counter.Info.Y);
            if (count != counter.Info.X) AdDatas[i] = counter with { Info = counter.Info with { X = count } };
        }
        CountersChanged.Raise();
    }

    /// <param name="Info">The seconds since the last reward and the cooldown, or today's plays and the daily limit.</param>
    public sealed record AdData(string Name, Int2 Info)
    {
        [JsonIgnore]
        public bool IsTime { get; init; }

        [JsonIgnore]
        public bool IsReady => IsTime ? Info.X >= Info.Y : Info.X < Info.Y;
    }
}
