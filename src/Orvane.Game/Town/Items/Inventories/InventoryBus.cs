namespace Cobbleton.Stowhold;

/// <summary>Where the inventories of one running game meet those who watch them.</summary>
public sealed class InventoryBus : RuntimeSystem
{
    public const string SaveEvent = "Save";
    public const string LoadEvent = "Load";

    public static InventoryBus Current => Runtime.Current.System<InventoryBus>();

    public EventAsset<CbInventoryEvent> InventoryEvents { get; } = new();

    /// <summary><see cref="SaveEvent"/> or <see cref="LoadEvent"/>, for inventories that keep files of their own.</summary>
    public EventAsset<string> GameEvents { get; } = new();

    internal List<Inventory> RegisteredInventories { get; } = [];
}
