/*
 * Shows one action of the held item or of the place at hand, and on a click sends its event name
 * to the current hand target.
 */
using Orvane.Game.Common;

namespace Orvane.Game.Town;

/// <summary>One button of the action bar.</summary>
public sealed class HandItemSolt : KitButton
{
    HandItemInfo _HandItemInfo;

    public HandItemSolt(Widget parent, float side) : base(parent, ButtonLook.Round)
    {
        this.Sized(side, side * 1.04f).OnClick(OnClik);
        Icon.Sized(side * 0.52f).At(Anchor.Centre, 0, side * 0.05f);
        Caption.Floating().At(Anchor.Bottom, 0, -6);
    }

    public void LoadSlot(HandItemInfo info)
    {
        _HandItemInfo = info;
        (Icon.Sprite, Icon.IsActive, Text) = (info.icon, true, info.Label ?? info.EventName);
    }

    void OnClik()
    {
        // The target is looked up at the click, and a click during an action is ignored.
        if (PlayerHandItem.instance.HandItemTarget is { IsInteraction: false } held) held.OnHand(_HandItemInfo.EventName);
    }
}
