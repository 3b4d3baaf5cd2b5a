/*
 * Shows one destination in the upgrade panel's list and goes there when clicked. Show or ShowTown
 * fills the row, and what they leave in the farm field decides where OnClick leads. FarmTravel
 * then either asks the player to buy the farm or travels to it.
 */
using Orvane.Game.Common;

namespace Orvane.Game.Farm;

/// <summary>A place to go: the town, a farm that the player owns, or one that is for sale.</summary>
public sealed class FarmUIItem : ListRow
{
    readonly Image _Image;
    readonly Label label;
    readonly Label description;
    readonly PriceLabel price;
    /// <summary>
    /// Null means the town, which is also what a row not yet filled would lead to.
    /// </summary>
    FarmPlan? farm;

    public FarmUIItem(Widget parent) : base(parent)
    {
        _Image = this.AddSlot().AddIcon(side: 96);
        var words = this.Column(gap: 2, Anchor.Centre).FillWidth();
        label = words.AddText("", Theme.Strong, Anchor.Left);
        description = words.AddText("", Theme.Note with { Size = TextStyle.ReadableSize }, Anchor.Left);
        price = new PriceLabel(this) { Wraps = false };
        // Keeps the price's colour in step with the player's gold between calls to Show.
        GameEvents.Current.OnGoldEvent.RegisterListener(price.Recolour);
        Clicked.Listen(OnClick);
    }

    public void Show(FarmPlan plan)
    {
        var isForSale = FarmTravel.IsForSale(plan);
        (farm, _Image.Sprite, description.Text, price.IsActive) = (plan, plan.icon, plan.description, isForSale);
        label.Text = (isForSale ? "购买" : "进入") + plan.title;
        price.Show(plan.Gold, GameManager.instance.Gold);
    }

    public void ShowTown()
    {
        (farm, _Image.Sprite, price.IsActive) = (null, Sprites.Get("building/cottage"), false);
        (label.Text, description.Text) = ("进入小镇", "回小屋去，亲手种田、钓鱼、赶集");
    }

    public void OnClick()
    {
        GameSoundAudioSource.instance.PlayOneShot("Click");
        // The price charged is the same plan.Gold that Show put on the row.
        if (farm is null) GameManager.instance.TravelTo(GameScenes.Town);
        else FarmTravel.Visit(farm, farm.Gold);
    }
}
