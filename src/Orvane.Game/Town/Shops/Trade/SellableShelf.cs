/*
 * Lists the wares that the player can sell at once, in a row that scrolls sideways. Show filters
 * the wares and refills the pooled slots, and a tap on a slot opens the selling dialog for its
 * ware.
 */
using Orvane.Game.Common;

namespace Orvane.Game.Town;

/// <summary>A short cut over a long sell list: the wares that the player has some of, wherever their rows are.</summary>
sealed class SellableShelf : Widget
{
    public const float Height = 104;

    readonly Label caption;
    readonly RowPool<Slot> slots;

    public SellableShelf(Widget parent) : base(parent, nameof(SellableShelf))
    {
        this.AsRow(gap: 16, Anchor.Left).Padded(8, 0).Tall(Height);
        caption = new Label(this, "", Theme.Note) { Wraps = false };
        var shelf = new ScrollView(this, isHorizontal: true).Fill();
        slots = new(shelf.Content.AsRow(gap: 8, Anchor.Left), content => new Slot(content));
    }

    public void Show(IEnumerable<Ware> wares)
    {
        slots.Show(wares.Where(ware => ware.Owned > 0), (slot, ware) => slot.Show(ware));
        // Read after the slots are filled, so the caption tells whether any ware passed the
        // filter.
        caption.Text = slots.Shown.Any() ? "随身可卖" : "身上没有这家店收的东西。";
    }

    sealed class Slot : ItemSlotView
    {
        Ware shown;

        /// <summary>
        /// The handler reads the field at the tap, so a reused slot sells the ware it shows now.
        /// </summary>
        public Slot(Widget parent) : base(parent, side: Height) => Clicked.Listen(() =>
        {
            GameSoundAudioSource.instance.PlayOneShot("Click");
            BuyQuantityUI.instance.OpenSellUI(shown);
        });

        public void Show(Ware ware)
        {
            (shown, IsHighlighted) = (ware, ware.Onsale);
            // The copy carries the owned count, which keeps the ware's own item unchanged.
            DisplayItem(ware.Item.Copy(ware.Owned));
        }
    }
}
