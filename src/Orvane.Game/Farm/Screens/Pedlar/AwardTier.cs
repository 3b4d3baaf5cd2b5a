using Orvane.Game.Common;

namespace Orvane.Game.Farm;

/// <summary>One of the awards of an order. It falls due at a share of the order, and is worth the same share of the full award.</summary>
public sealed class AwardTier
{
    static readonly Color GoldTextColor = Color.Hex(0xc9781a), GoldTextUnlockColor = Color.Hex(0x8a8a9a);

    readonly int percent;
    readonly Label awardText;
    readonly Label status;

    public AwardTier(Widget row, int percent)
    {
        this.percent = percent;
        var card = row.AddCard().FillWidth().AsColumn(gap: 8);
        card.AddText($"{percent}%", Theme.Strong);
        awardText = card.AddText("", Theme.Heading with { Size = 52 });
        status = card.AddText("", Theme.Note);
    }

    public int Amount => Pedlar.GetGold() * percent / 100;

    float Mark => percent / 100f;

    public bool IsDue(float share) => share >= Mark && Pedlar.instance.AwardIndex < Mark;

    public void Show(float share)
    {
        var isReached = share >= Mark;
        awardText.Text = $"{Amount}<sprite name=\"{(isReached ? "Gold" : "Gold_B")}\">";
        awardText.Tint = isReached ? GoldTextColor : GoldTextUnlockColor;
        (status.Text, status.Tint) = IsDue(share) ? ("可领取", Theme.Good) : (isReached ? "已领取" : "未达成", Theme.FaintInk);
    }
}
