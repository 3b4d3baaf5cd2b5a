/*
 * Sells a visitor's friendship for gifts, one step per tap. The roster's record decides
 * everything: without one the row offers an invitation, with one it offers a raise, and the hearts
 * are worked out from the spending money stored there. SelectItem pays, changes the record and
 * loads the row again, so that name, hearts and price follow from the new state.
 */
using Orvane.Game.Common;

namespace Orvane.Game.Farm;

/// <summary>A visitor: invited with the first tap, and raised by one mark with each one after it.</summary>
public sealed class RelationItem : PriceRow
{
    const int Marks = 5;
    const int GoldPerMark = 10;

    static readonly Color EmptyMark = new(0.3f, 0.25f, 0.2f, 0.2f);

    readonly Image[] ProgressList;
    NPCAgentItem _NPCAgentItem = null!;

    public RelationItem(Widget list) : base(list)
    {
        var marks = Details.Row(gap: 4, Anchor.Left);
        ProgressList = [.. Enumerable.Range(0, Marks).Select(_ => marks.AddIcon("icon/heart", side: 48))];
        Side.Wide(212);
    }

    /// <summary>
    /// PriceRow listens to this event while the row is shown, so the funds passed to RefreshInfo
    /// are gifts, not gold.
    /// </summary>
    protected override IntEvent Wallet => GameEvents.Current.OnGiftEvent;

    static NPCAgentData Roster => NPCAgentData.Instance;

    /// <summary>Their record among the farm's friends; none until they are invited.</summary>
    NPCAgentInfo? _NPCAgentInfo => Roster.GetInfo(_NPCAgentItem.title, out var info) ? info : null;

    int SpendingMoney => _NPCAgentInfo?.SelfGold ?? _NPCAgentItem.BaseGold;
    /// <summary>
    /// Whole marks above the base: with a base of 20, spending money of 45 gives 2 and 70 gives the
    /// full 5. Someone not yet invited counts as 0.
    /// </summary>
    int Level => (SpendingMoney - _NPCAgentItem.BaseGold) / GoldPerMark;
    int Price => _NPCAgentInfo is null ? _NPCAgentItem.InvitationGift : _NPCAgentItem.RecruitGift;

    public void LoadInfo(NPCAgentItem info)
    {
        _NPCAgentItem = info;
        var isInvitable = _NPCAgentInfo is null && Farm.Grade >= info.UnlockGrade;
        var name = isInvitable ? $"{info.title}<size=28>（可合作！）</size>" : info.title;
        Describe(info.icon, name, $"每次消费：{PriceLabel.InGold(SpendingMoney)}", info.UnlockGrade);
        GradeText.IsActive = !isInvitable;
        for (var i = 0; i < Marks; i++) ProgressList[i].Tint = i < Level ? Color.White : EmptyMark;
        RefreshInfo(Farm.Gift);
    }

    public override void RefreshInfo(int funds)
    {
        var raise = _NPCAgentInfo is null ? "" : "(+<sprite name=\"Relation\">)";
        if (Level >= Marks) ShowStatus("<sprite name=\"Relation\"> 已满！");
        else ShowPrice($"{Price}<sprite name=\"Gift\">{raise}", funds >= Price);
    }

    public override void SelectItem()
    {
        var canPay = Farm.Gift >= Price;
        Play(canPay ? "Relation" : "NoSellGold");
        // A visitor with all marks is not charged, even if the gifts would suffice.
        if (!canPay || Level >= Marks) return;

        // Paid before the record changes, because Price switches from the invitation to the raise
        // as soon as a record exists.
        Farm.TryRemoveGift(Price, "a friendship");
        if (_NPCAgentInfo is null)
        {
            // A new friend brings their share of visitors from now on, not from the next load.
            Roster.infos.Add(new NPCAgentInfo(_NPCAgentItem.title, _NPCAgentItem.BaseGold));
            Farm.RefreshNPCQuantity();
        }
        else Roster.SetInfoGold(_NPCAgentItem.title, SpendingMoney + GoldPerMark);
        LoadInfo(_NPCAgentItem);
    }
}
