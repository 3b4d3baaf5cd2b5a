/*
 * Shows one colour of a garment and passes a tap on to the picker that owns it. LoadInfo must come
 * before Refresh, which compares the chosen garment with the loaded one.
 */
using Orvane.Game.Common;

namespace Orvane.Game.Town;

/// <summary>One colour of a garment. The chosen one has a golden rim and takes no taps.</summary>
sealed class SelectColorPicker_Item : Button
{
    readonly Image _Image;
    readonly Image rim;
    CostumeItem _Item = null!;

    public SelectColorPicker_Item(SelectColorPicker owner) : base(owner, new ButtonSkin(Sprites.Get("ui/slot")))
    {
        this.Sized(116).Add(new ButtonInteraction());
        _Image = new Image(this, "ui/swatch").Fill(14);
        rim = this.AddHighlight();
        Clicked.Listen(() =>
        {
            GameSoundAudioSource.instance.PlayOneShot("Click");
            // The tap goes through the owner, so the other swatches are updated along with this
            // one.
            owner.SelectInventoryItem(_Item);
        });
    }

    public void LoadInfo(CostumeItem item) => (_Item, Name, _Image.Tint) = (item, item.ItemName, item.GetSelectColor());

    public void Refresh(CostumeItem chosen) => (rim.IsActive, IsInteractable) = (chosen == _Item, chosen != _Item);
}
