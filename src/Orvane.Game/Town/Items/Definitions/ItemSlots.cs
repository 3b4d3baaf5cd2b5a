namespace Cobbleton.Stowhold;

/// <summary>Where an item is worn. From <see cref="Clothes"/> on, these are the costume inventory's slots in order.</summary>
public enum ItemSlots { None, Weapon, Equipment, Clothes, Pants, Shoe, Hand, Face, Ornament, Animal }
