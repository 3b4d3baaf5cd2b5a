using Orvane.Game.Common;

namespace Orvane.Game.Town;

/// <summary>The item that a dialog deals in: its picture, what it is for, and a line of figures.</summary>
sealed class ItemShowcase : Widget
{
    readonly Image picture;
    readonly Label purpose;
    readonly Label figures;

    public ItemShowcase(Widget parent) : base(parent, nameof(ItemShowcase))
    {
        this.AsRow(gap: 28).Padded(8, 4);
        picture = this.AddSlot().AddIcon(side: 160);
        var words = this.Column(gap: 10).FillWidth();
        purpose = words.AddText("", Theme.Body with { Size = 32 }, Anchor.Left);
        words.AddDivider();
        figures = words.AddText("", Theme.Note, Anchor.Left);
    }

    public void Show(InventoryItem item, string figuresText) =>
        (picture.Sprite, purpose.Text, figures.Text) = (item.Icon, item.ShortDescription, figuresText);
}
