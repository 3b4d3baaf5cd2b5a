namespace Quillon.Events;

/// <summary>An announcement that inventories and items name in their content. Its listeners belong to the scene being played.</summary>
public sealed class InventoryEvents : RuntimeDataObject
{
    EventAsset<InventoryEventData> listeners = new();

    EventAsset<InventoryEventData> Listeners => (Library ?? RuntimeLibrary.Current).CopyOf(this).listeners;

    public void RegisterListener(Action<InventoryEventData> callback, SceneObject? owner = null) =>
        Listeners.RegisterListener(callback, owner);

    public void UnregisterListener(Action<InventoryEventData> callback) => Listeners.UnregisterListener(callback);

    public void Raise(InventoryEventData value) => Listeners.Raise(value);

    protected override void OnStart() => listeners = new();
}
