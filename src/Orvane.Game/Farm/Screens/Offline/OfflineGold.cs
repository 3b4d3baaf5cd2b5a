/*
 * Turns the time away into gold and holds it until the player claims it. Load works out the amount
 * and opens the panel only if it is worth showing; GetGold then pays it out or starts an advert,
 * and both ways end in Settle. The amount stays in OfflineGoldIndex until Settle clears it,
 * settles the clock and closes the panel.
 */
using Orvane.Game.Common;
using Orvane.Game.Services;

namespace Orvane.Game.Farm;

/// <summary>What the farm has earned while the player was away, and the panel that pays it out.</summary>
public sealed class OfflineGold : PopPanel
{
    const int GoldPerSecond = 2;
    const int LeastGold = 60;
    const int MostGold = 20000;

    readonly Label GoldText;
    readonly Uri? storePage;

    OfflineGold(Node parent) : base(parent, "离线收益", width: 820)
    {
        // Without a close button, the panel's own way out is one of the two claim buttons.
        CloseButton.IsActive = false;
        Body.AsColumn(gap: 28).AddText("欢迎回来！\n你不在的时候，农场也没闲着。");
        var amount = Body.AddCard().Wide(520).AsRow(gap: 20);
        amount.AddIcon("icon/coin", side: 128);
        GoldText = amount.AddText("", Theme.Heading with { Size = 72 });
        var claimButtons = Body.Row(gap: 32);
        claimButtons.AddButton("领取").OnClick(() => GetGold(IsDouble: false));
        claimButtons.AddButton("双倍领取", ButtonLook.Gold, "icon/video").Wide(320).OnClick(() => GetGold(IsDouble: true));

        storePage = WebLinks.Parse(Runtime.Service<Settings>().StorePageUrl);
        if (storePage is not null) Body.AddButton("商店页面", ButtonLook.Plain).OnClick(HD);
    }

    public static OfflineGold instance => Live.Get<OfflineGold>();

    /// <summary>The gold that waits to be claimed.</summary>
    public int OfflineGoldIndex { get; private set; }

    static OfflineClock Clock => OfflineClock.Current;

    public static OfflineGold Build(Node parent) => parent.Add(new OfflineGold(parent));

    /// <summary>Unclaimed earnings stay in the record, so that closing the game does not lose them.</summary>
    public void Save() => Clock.Record();

    public void Load()
    {
        if (!Clock.TryGetAway(out var away)) return;
        // An absence of 3600 gives 7200 gold, and from 10000 on the cap of 20000 holds. An absence
        // of 29 gives 58, which is below the least amount, so the clock is settled without opening
        // the panel.
        var gold = (int)Math.Min(away * GoldPerSecond, MostGold);
        if (gold < LeastGold)
        {
            Clock.Settle();
            return;
        }

        OfflineGoldIndex = gold;
        Open(() => GoldText.Text = $"x{gold}");
    }

    public void GetGold(bool IsDouble)
    {
        if (IsDouble)
        {
            // Settle waits for the advert's end, so OfflineGoldIndex still holds the amount while
            // it plays.
            AdPlayerData.instance.PlayAfresh(AdPlayerData.OfflineAdvert, OnEnd: Settle);
            return;
        }
        AddtemIconUI.AddItemIconGold(OfflineGoldIndex, "offline earnings", GoldText.Position);
        Settle();
    }

    /// <summary>
    /// Needs a store page that could be parsed; the button that leads here is built only in that
    /// case.
    /// </summary>
    public void HD() => Runtime.Device.OpenLink(storePage!);

    protected override void OnCreate() => Live.Register(this);

    void Settle()
    {
        OfflineGoldIndex = 0;
        Clock.Settle();
        Close();
    }
}
