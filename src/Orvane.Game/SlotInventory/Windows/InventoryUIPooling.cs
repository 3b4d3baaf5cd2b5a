namespace Quillon.Inventory;

/// <summary>Named pools of widgets. The idle ones outlast the scene; those in use go with it.</summary>
public sealed class InventoryUIPooling : Behaviour
{
    const int FirstCopies = 10;

    readonly Dictionary<string, Pool> pools = [];

    public static InventoryUIPooling Instance => Live.Find<InventoryUIPooling>()
        ?? new ScreenCanvas(Runtime.Current.Scenes.Persistent, nameof(InventoryUIPooling)).Add(new InventoryUIPooling());

    Widget Shelf => (Widget)Node;

    /// <summary>A name that is taken keeps the pool that it has.</summary>
    public void CreatePool(string name, Func<Widget, Widget> prefab)
    {
        if (!pools.TryAdd(name, new Pool(prefab, [], []))) return;
        for (var i = 0; i < FirstCopies; i++) pools[name].availableObjects.Enqueue(prefab(Shelf).Hidden());
    }

    public T Spawn<T>(string name, Widget parent) where T : Widget
    {
        var pool = pools[name];
        var widget = pool.availableObjects.TryDequeue(out var idle) ? idle : pool.prefab(Shelf);
        pool.inUseObjects.RemoveAll(used => !used.IsAlive);
        pool.inUseObjects.Add(widget);
        widget.MoveUnder(parent);
        widget.At(Anchor.Centre).IsActive = true;
        widget.FindAll<IPoolObject>().ForEach(part => part.OnSpawn());
        return (T)widget;
    }

    /// <summary>A widget that the pool has not handed out is left alone.</summary>
    public void Despawn(string name, Widget widget)
    {
        if (!pools[name].inUseObjects.Remove(widget) || !widget.IsAlive) return;
        widget.FindAll<IPoolObject>(includeHidden: true).ForEach(part => part.OnDespawn());
        widget.Hidden().MoveUnder(Shelf);
        pools[name].availableObjects.Enqueue(widget);
    }

    public void DespawnAll(string name)
    {
        while (pools[name].inUseObjects is [.., var last]) Despawn(name, last);
    }

    protected override void OnCreate() => Live.Register(this);

    sealed record Pool(Func<Widget, Widget> prefab, Queue<Widget> availableObjects, List<Widget> inUseObjects);
}
