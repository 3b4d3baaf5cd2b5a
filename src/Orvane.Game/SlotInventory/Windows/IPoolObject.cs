namespace Quillon.Inventory;

/// <summary>Something on a pooled widget that is told when the widget leaves its pool and when it comes back.</summary>
public interface IPoolObject
{
    void OnSpawn() { }

    void OnDespawn();
}
