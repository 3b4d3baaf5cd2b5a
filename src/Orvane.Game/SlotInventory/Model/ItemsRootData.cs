namespace Quillon.Inventory;

/// <summary>The common root of item definitions and rarities.</summary>
public abstract class ItemsRootData : DataObject;
