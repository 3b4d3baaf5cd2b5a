/*
 * Shows the actions on offer as a row of up to five buttons, with a put-away button and a reminder
 * above them. LoadSlots fills and shows the buttons that are made once in the constructor, and
 * HideSlot hides the whole set. RemindOf works apart from LoadSlots and remembers its last point.
 */
using Orvane.Game.Common;

namespace Orvane.Game.Town;

/// <summary>The action bar under the right thumb: the first action on a big button in the corner, the others to its left.</summary>
public sealed class HandItemUI : Widget
{
    /// <summary>
    /// Actions past the fifth in a list get no button.
    /// </summary>
    const int MostActions = 5;
    const float MainSide = 192;
    const float OtherSide = 144;

    readonly HandItemSolt[] handItemSolts = new HandItemSolt[MostActions];
    readonly Button CloseButton;
    readonly Image reminder;
    readonly Label reminderText;
    InteractPoint? remindedOf;

    public HandItemUI(Widget parent) : base(parent, nameof(HandItemUI))
    {
        Live.Register(this);
        this.AsColumn(gap: 16);
        var top = this.Row(gap: 12).At(Anchor.Right, 42);
        reminder = top.AddToastPlate().Padded(24, 14).At(Anchor.Centre).Hidden();
        reminderText = reminder.AddText("", Theme.Caption);
        CloseButton = top.AddIconButton("icon/hand", "收起").Sized(108, 112).Hidden().OnClick(ChangeEquipmentNull);
        var row = this.Row(gap: 12, Anchor.Right);
        // Runs backwards because the row is filled from the left: the last action is added first,
        // and action 0 ends up in the right corner.
        for (var i = MostActions - 1; i >= 0; i--)
        {
            handItemSolts[i] = new HandItemSolt(row, i == 0 ? MainSide : OtherSide).At(Anchor.Bottom).Hidden();
        }
        (handItemSolts[0].Shortcuts, CloseButton.Shortcuts) = (KeyGroups.Confirm, KeyGroups.Back);
    }

    public static HandItemUI instance => Live.Get<HandItemUI>();

    /// <summary>An empty list changes nothing.</summary>
    public void LoadSlots(IReadOnlyList<HandItemInfo> handItemInfos)
    {
        if (handItemInfos.Count == 0) return;
        for (var i = 0; i < MostActions; i++)
        {
            handItemSolts[i].IsActive = i < handItemInfos.Count;
            if (i < handItemInfos.Count) handItemSolts[i].LoadSlot(handItemInfos[i]);
        }
        // Actions can also be loaded for an empty hand, and then there is nothing to put away.
        CloseButton.IsActive = PlayerHandItem.instance.Item is not null;
    }

    public void HideSlot()
    {
        foreach (var slot in handItemSolts) slot.IsActive = false;
        CloseButton.IsActive = false;
        // Also clears the remembered point, so that the same point can bring the reminder back
        // later.
        RemindOf(null);
    }

    /// <summary>Says beside the put-away button what an empty hand could do here, which is otherwise easy to miss.</summary>
    public void RemindOf(InteractPoint? point)
    {
        // Repeated calls with the same point cost nothing.
        if (point == remindedOf) return;
        remindedOf = point;
        reminder.IsActive = point is not null;
        if (point?.HandItemInfos is [var first, ..]) reminderText.Text = $"空手可{first.Label ?? first.EventName}";
    }

    /// <summary>
    /// Drops the slot index that PutAway returns, so nothing takes the item back in hand later. In
    /// the middle of an action the item stays in hand.
    /// </summary>
    public void ChangeEquipmentNull() => EquipmentUIDisplay.instance.PutAway();
}
