/*
 * Only Main equips and only Equipment unequips; saves store the number, so keep the order.
 */
namespace Cobbleton.Stowhold;

public enum InventoryTypes { Main, Equipment }
