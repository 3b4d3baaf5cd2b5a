/*
 * Shows the share of the order that has been delivered and pays the awards whose marks it has
 * passed. Opening the panel, the pedlar's event and a claim all lead to RefreshInfo, which redraws
 * everything from one pair of numbers. Which awards are paid is not stored one by one: Pedlar's
 * AwardIndex holds the share at the last claim, and each tier compares its mark with that.
 */
using Orvane.Game.Common;

namespace Orvane.Game.Farm;

/// <summary>How far the pedlar's order has been filled, and the awards that this has earned.</summary>
public sealed class PedlarUI : PopPanel
{
    const float DimmedAlpha = 0.5f;

    readonly Label Name;
    readonly Image _SliderIcon;
    readonly ProgressBar _Slider;
    readonly AwardTier[] tiers;
    readonly KitButton GetAwardButton;

    PedlarUI(Node parent) : base(parent, "收购订单", width: 940)
    {
        var heading = Body.AsColumn(gap: 24).Row(gap: 20).FillWidth();
        heading.AddSlot().AddIcon("outfit/pedlar/icon", side: 120);
        var words = heading.Column(gap: 8).FillWidth();
        Name = words.AddText("批发商暂时没有订单", Theme.Heading, Anchor.Left).FillWidth();
        words.AddText("他会上门以双倍价钱收货，每季换一单。", Theme.Note, Anchor.Left).FillWidth();

        var progress = Body.Row(gap: 16).FillWidth();
        _SliderIcon = progress.AddIcon(side: 96);
        _Slider = new ProgressBar(progress).Tall(60).FillWidth();

        var awards = Body.Row(gap: 12).FillWidth();
        tiers = [new(awards, 40), new(awards, 80), new(awards, 100)];
        GetAwardButton = Body.AddButton("领取奖励", ButtonLook.Gold, "icon/coin").Sized(440, 116).OnClick(GetAward);
    }

    public static PedlarUI Instance => Live.Get<PedlarUI>();

    static Vector2 Progress => new(Pedlar.instance.BuyIndex, Pedlar.GetIndex());

    public static PedlarUI Build(Node parent) => parent.Add(new PedlarUI(parent));

    public void OpenUI() => OpenFromHud(() => RefreshInfo(Progress));

    /// <param name="index">Units delivered, and units wanted.</param>
    public void RefreshInfo(Vector2 index)
    {
        // The season may bring a new order while the panel is open.
        if (Pedlar.instance.Wanted is { } wanted) Name.Text = $"批发商收购“{wanted.title}”进度";
        _SliderIcon.Sprite = Pedlar.GetIcon();

        // The share is not capped, only the bar is: 60 of 50 gives a full bar with the caption
        // 60/50.
        var share = ShareOf(index);
        (_Slider.Value, _Slider.Caption.Text) = (MathF.Min(1, share), $"{(int)index.X}/{(int)index.Y}");
        foreach (var tier in tiers) tier.Show(share);
        var isAnyDue = Array.Exists(tiers, tier => tier.IsDue(share));
        (GetAwardButton.Alpha, GetAwardButton.BlocksTaps) = (isAnyDue ? 1 : DimmedAlpha, isAnyDue);
        Pedlar.instance.Cart.ShowAward(isAnyDue);
    }

    public void GetAward()
    {
        var share = ShareOf(Progress);
        // With 42 of 50 delivered the share is 0.84, so a first claim pays both the 40% and the
        // 80% tier; for a full award of 1000 that is 400 and 800.
        foreach (var tier in tiers.Where(tier => tier.IsDue(share))) AddtemIconUI.AddItemIconGold(tier.Amount, "the pedlar's order", GetAwardButton.Position);
        // Moved only after the loop, because IsDue reads it and would find nothing left to pay. At
        // 0.84 the last tier, with its mark at 1, can still fall due.
        Pedlar.instance.AwardIndex = share;
        RefreshInfo(Progress);
    }

    protected override void OnCreate()
    {
        Live.Register(this);
        ListenWhileEnabled<Vector2>(GameEvents.Current.OnPedlarIndexEvent, RefreshInfo);
    }

    /// <summary>
    /// An order for zero units counts as share 0, which avoids a division by zero and leaves all
    /// tiers unreached.
    /// </summary>
    static float ShareOf(Vector2 index) => index.Y > 0 ? index.X / index.Y : 0;
}
