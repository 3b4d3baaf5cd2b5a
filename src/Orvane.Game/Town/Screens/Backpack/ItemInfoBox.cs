/*
 * Switches between a line of advice and the details of one stack, depending on whether Show is
 * given an item. The sell button sits inside the details, so it is hidden with them and cannot be
 * pressed while nothing is chosen.
 */
using Orvane.Game.Common;

namespace Orvane.Game.Town;

/// <summary>Says what the chosen stack is. With none chosen it says how the screen is worked.</summary>
public sealed class ItemInfoBox : Image
{
    readonly Widget details;
    readonly Label advice;
    readonly ItemSlotView ItemInfoItemSlot;
    readonly Label ItemInfoTitleText;
    readonly Label ItemInfoShortDescriptionText;

    public ItemInfoBox(Widget parent) : base(parent, "ui/row/normal")
    {
        this.Tall(184).Padded(24, 12);
        advice = this.AddText("点击物品查看详情，拖动可以整理、合并和穿戴。\n放进口袋的物品才能拿在手上。", Theme.Note).FillWidth();
        details = this.Row(gap: 20).Fill().Hidden();
        ItemInfoItemSlot = new ItemSlotView(details, side: 128) { BlocksTaps = false };
        var lines = details.Column(gap: 4).FillWidth();
        ItemInfoTitleText = lines.AddText("", Theme.Strong, Anchor.Left);
        ItemInfoShortDescriptionText = lines.AddText("", Theme.Note, Anchor.Left);
        SellButton = details.AddButton("回收", ButtonLook.Gold).Wide(152);
    }

    public Button SellButton { get; }

    public void Show(InventoryItem? item)
    {
        (details.IsActive, advice.IsActive) = (item is not null, item is null);
        // The texts and picture of the last stack stay in the hidden details, and are overwritten
        // before the next item is seen because nothing is drawn between these assignments.
        if (item is null) return;
        ItemInfoItemSlot.DisplayItem(item);
        ItemInfoTitleText.Text = item.ItemName;
        ItemInfoShortDescriptionText.Text = $"{item.ShortDescription}\n{item.Description}";
    }
}
