/*
 * Makes a slot clickable and passes Pocket the Index it has when clicked, not when built.
 */
using Orvane.Game.Common;

namespace Orvane.Game.Sandbox;

public sealed class Pocket_Item : SlotDataView
{
    public Pocket_Item(Widget parent, Pocket pocket) : base(parent)
    {
        Add(new ButtonInteraction());
        this.OnClick(() => pocket.SelectedSlot(Index));
    }
}
