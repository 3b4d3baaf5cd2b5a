/*
 * Names inventory news and requests; Inventory.OnCbEvent acts on Pick, Drop, Destroy and the use,
 * equip and unequip requests, and ignores the rest.
 */
namespace Cobbleton.Stowhold;

public enum CbInventoryEventType
{
    Pick, Select, Click, Move, UseRequest, ItemUsed, EquipRequest, ItemEquipped, UnEquipRequest, ItemUnEquipped, Drop, Destroy,
    Error, Redraw, ContentChanged, InventoryOpens, InventoryCloseRequest, InventoryCloses, InventoryLoaded,
}
