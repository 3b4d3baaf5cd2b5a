/*
 * Tells the player that there are not enough coins. Its one button plays a click and, through the
 * component added to it, deactivates the popup; both pad commands press that same button.
 */
using Orvane.Game.Common;

namespace Quillon.Inventory.Components;

public sealed class NotEnoughResourcesPopup : InventoryPopup
{
    readonly Button ok;

    public NotEnoughResourcesPopup(Widget parent) : base(parent, "Sorry")
    {
        Frame.Wide(640).AddIcon("item/silver_coin", 128);
        Frame.AddText("Not enough coins", Theme.Heading);
        ok = Frame.AddButton("OK").OnClick(() => GameSoundAudioSource.instance.PlayOneShot("Click"));
        ok.Add(new InventorySetActiveButtonComponent(this, false));
    }

    public override IEnumerable<PadCommand> Commands => [new(PadControl.Confirm, "OK", ok.Click), new(PadControl.Back, "Close", ok.Click)];
}
