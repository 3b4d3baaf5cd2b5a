/*
 * Lays out one row of an advert list in the constructor and fills it in LoadInfo, so the same row
 * can be given another AdBuff without being rebuilt.
 */
using Orvane.Game.Common;

namespace Orvane.Game.Services;

/// <summary>An advert in a list: what it pays, and the button that starts it.</summary>
public sealed class ShopAdItem : Image
{
    readonly Image IconImage;
    readonly Label NameText;
    readonly Label DescriptionText;
    readonly AdButton _AdButton;

    public ShopAdItem(Widget list) : base(list, "ui/row/normal")
    {
        this.Padded(20, 16).AsRow(gap: 20);
        IconImage = this.AddSlot().AddIcon(side: 128);
        var lines = this.Column(gap: 4, Anchor.Centre).FillWidth();
        NameText = lines.AddText("", Theme.Strong, Anchor.Left);
        DescriptionText = lines.AddText("", Theme.Note, Anchor.Left);
        _AdButton = new AdButton(this);
    }

    /// <summary>
    /// A null Title falls back to AdName, the key that the advert is looked up by.
    /// </summary>
    public void LoadInfo(AdBuff adBuff)
    {
        (IconImage.Sprite, NameText.Text, DescriptionText.Text) = (adBuff.AdIcon, adBuff.Title ?? adBuff.AdName, adBuff.AdDes);
        (_AdButton.AdName, _AdButton.AD) = (adBuff.AdName, adBuff.AdState);
        // Comes last, once the button has its new name and state.
        _AdButton.Refresh();
    }
}
