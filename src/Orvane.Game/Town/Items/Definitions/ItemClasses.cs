/*
 * Sorts items into kinds by which an inventory can list its slots.
 */
namespace Cobbleton.Stowhold;

public enum ItemClasses { Neutral, Tool, Weapon, Ammo, HealthBonus }
