/*
 * Keeps a hotbar slot's index and two links, null until HotbarUI fills them in at its start.
 */
using Orvane.Game.Town;

namespace Orvane.Game.Sandbox;

public sealed class HotbarUIItem(Widget parent, int index) : ItemSlotView(parent, side: 88)
{
    public int InventoryIndex => index;
    public Inventory? _Inventory { get; set; }
    public HotbarUI? _HotbarUI { get; set; }
}
