namespace Quillon.Inventory;

/// <summary>Names an equipment slot by its title. Its icon is shown while the slot is empty.</summary>
public sealed class SlotIDData : DataObject;
