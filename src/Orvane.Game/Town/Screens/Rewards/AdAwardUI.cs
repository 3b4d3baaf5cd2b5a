/*
 * Lists the advert buffs, one row each, in a panel that holds the town's clock while it is open.
 * The rows are made once, in the constructor, so AdPlayerData must be there before this is built.
 */
using Orvane.Game.Common;
using Orvane.Game.Services;

namespace Orvane.Game.Town;

/// <summary>The rewards that the town gives for watching an advert.</summary>
public sealed class AdAwardUI : TownPanel
{
    public AdAwardUI(Node parent) : base(parent, "广告福利")
    {
        Frame.Wide(900).AsColumn(gap: 14).AddText("看完一段小短片，就能领取奖励。", Theme.Note);
        foreach (var buff in AdPlayerData.instance.AdBuffs) new ShopAdItem(Frame).LoadInfo(buff);
    }

    public static AdAwardUI instance => Live.Get<AdAwardUI>();

    protected override bool PausesClock => true;

    protected override void OnCreate() => Live.Register(this);
}
