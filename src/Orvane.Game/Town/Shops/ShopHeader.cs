/*
 * Lays out the top of a shop's screen once and refills it for whichever shop is opened. The
 * constructor keeps the stripes that take a shop's colour, and Show sets the portrait, the texts,
 * those stripes and the purse. ShowGold can then be called alone when only the gold has changed.
 */
using Orvane.Game.Common;

namespace Orvane.Game.Town;

/// <summary>The top of a shop's screen: the keeper under a striped awning, a word of welcome, and the player's purse.</summary>
public sealed class ShopHeader : Widget
{
    const int Stripes = 15;

    readonly List<Image> dyedStripes = [];
    readonly Image portrait;
    readonly Label speaker;
    readonly Label words;
    readonly PriceLabel purse;

    public ShopHeader(Widget parent) : base(parent, nameof(ShopHeader))
    {
        this.AsColumn(gap: 4);
        var awning = this.Row();
        for (var i = 0; i < Stripes; i++)
        {
            var stripe = new Image(awning, "ui/awning") { IsStretched = true, Tint = Theme.Cream }.FillWidth();
            // Even positions are dyed and odd ones stay cream. With 15 stripes that makes 8 dyed
            // and 7 cream, with a dyed one at either end.
            if (i % 2 == 0) dyedStripes.Add(stripe);
        }

        var counter = this.Row(gap: 16).Tall(176);
        portrait = counter.AddSlot().Padded(8).AddIcon(side: 180);
        var speech = counter.Column().Fill().Padded(4, 0);
        var nameLine = speech.Row().Tall(72);
        speaker = nameLine.AddText("", Theme.Strong, Anchor.Left).FillWidth();
        purse = new PriceLabel(new Image(nameLine, "ui/tag").Padded(24, 8), Theme.OverWorld);
        words = speech.AddText("", Theme.Note, Anchor.Left).Fill();
    }

    /// <param name="shop">None for what the player makes alone.</param>
    public void Show(Storefront? shop)
    {
        portrait.Sprite = shop?.Portrait ?? Sprites.Get("icon/craft");
        speaker.Text = shop is null ? "自己动手" : $"{shop.title} · {shop.KeeperName}";
        words.Text = shop is null ? "备齐材料，随时随地都能做。" : $"“{shop.Greeting}”";
        // The tint is set even without a shop, or the stripes would keep the colour of the shop
        // shown before.
        dyedStripes.ForEach(stripe => stripe.Tint = shop?.Awning ?? Theme.FaintInk);
        ShowGold(WorldManager.Current.Gold);
    }

    public void ShowGold(int gold) => purse.Show(gold, gold);
}
