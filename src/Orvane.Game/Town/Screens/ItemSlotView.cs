/*
 * Draws one inventory stack on a button. DisplayItem chooses between a count and a wear bar:
 * ShowStack resets the whole slot, and ShowWear then brings the bar back, so they must run in that
 * order. Both are open to subclasses that have values of their own to show.
 */
using Orvane.Game.Common;

namespace Orvane.Game.Town;

/// <summary>A hollow that shows a stack: its picture, and its wear or its count.</summary>
public class ItemSlotView : Button
{
    const float NearlyWornOut = 0.2f;

    readonly Image SelectImage;
    readonly WearBar HealthImage;
    readonly Label AmmoCountText;

    public ItemSlotView(Widget parent, float side) : base(parent, new ButtonSkin(NoSelectSprite))
    {
        this.Sized(side);
        SelectImage = this.AddHighlight();
        IconImage = this.AddIcon(side: side - 24);
        HealthImage = new WearBar(this, side - 28).Floating().At(Anchor.Bottom, 0, 10).Hidden();
        AmmoCountText = this.AddText("", Theme.Caption with { Size = 28 }).Floating().At(Anchor.BottomRight, 8, 2);
    }

    public Image IconImage { get; }

    /// <summary>Bright and rimmed with gold: held, chosen, or ready to take what is being dragged.</summary>
    public bool IsHighlighted
    {
        // The highlight's own active state is the only record, so the setter changes it together
        // with the rim.
        get => SelectImage.IsActive;
        set => (SelectImage.IsActive, Sprite) = (value, value ? SelectSprite : NoSelectSprite);
    }

    static Sprite SelectSprite => Sprites.Get("ui/button/gold/normal");
    static Sprite NoSelectSprite => Sprites.Get("ui/slot");

    public void DisplayItem(InventoryItem? item)
    {
        // A null item empties the slot. A count is given only for what does not wear and stacks
        // beyond one.
        ShowStack(item?.ItemName, item?.Icon, item is { Wears: false, MaximumStack: > 1 } ? item.Quantity : null);
        if (item is not { Wears: true }) return;
        // The cast keeps the fraction: 3 left of 20 gives 0.15, which is under 0.2 and turns the
        // bar to Theme.Bad, provided the item has ConsumeDestroy.
        var left = (float)item.ConsumeQuantity / item.ConsumeMaxQuantity;
        ShowWear(left, left <= NearlyWornOut && item.ConsumeDestroy ? Theme.Bad : item.ConsumeQuantityColor);
    }

    /// <summary>Also takes the wear bar away.</summary>
    protected void ShowStack(string? name, Sprite? icon, int? count)
    {
        Name = name ?? nameof(ItemSlotView);
        (IconImage.Sprite, IconImage.Alpha) = (icon, 1);
        // A null count formats as no text, which clears the last one.
        AmmoCountText.Text = $"{count}";
        HealthImage.IsActive = false;
    }

    protected void ShowWear(float left, Color colour)
    {
        HealthImage.IsActive = true;
        HealthImage.Show(left, colour);
    }
}
