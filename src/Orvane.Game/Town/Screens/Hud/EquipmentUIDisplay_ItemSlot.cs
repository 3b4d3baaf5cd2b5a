/*
 * Draws one pocket slot and passes taps on it to the bar, which decides whether the item is taken
 * in hand or put away.
 */
using Orvane.Game.Common;

namespace Orvane.Game.Town;

/// <summary>A slot of the pocket bar, lit while it is in the hand.</summary>
public sealed class EquipmentUIDisplay_ItemSlot : ItemSlotView
{
    const float Side = 104;

    readonly EquipmentUIDisplay _EquipmentUIDisplay;
    readonly int _ItemIndex;

    public EquipmentUIDisplay_ItemSlot(Widget parent, EquipmentUIDisplay bar, int index) : base(parent, Side)
    {
        (_EquipmentUIDisplay, _ItemIndex) = (bar, index);
        this.OnClick(OnSelect).Add(new ButtonInteraction());
    }

    public void Refresh(Inventory pocket)
    {
        DisplayItem(pocket[_ItemIndex]);
        // With no PlayerHandItem alive the right side is null, which equals no index, so the slot
        // stays unlit.
        IsHighlighted = _ItemIndex == Live.Find<PlayerHandItem>()?.HandItemIndex;
    }

    void OnSelect()
    {
        GameSoundAudioSource.instance.PlayOneShot("Click");
        _EquipmentUIDisplay.ChangeEquipment(_ItemIndex);
    }
}
