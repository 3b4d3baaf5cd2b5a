namespace Cobbleton.Stowhold;

/// <summary>A line of a recipe: a material, and how many of it one craft takes.</summary>
public readonly record struct CompoundItem(InventoryItem Item, int Quantity);
