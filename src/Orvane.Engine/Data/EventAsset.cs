namespace Orvane.Engine.Data;

/// <summary>An announcement that raiser and listeners share without knowing each other. The newest listener hears it first.</summary>
public class EventAsset
{
    readonly Listeners<Action> listeners = new();

    /// <summary>Registering the same callback again does nothing.</summary>
    public void RegisterListener(Action callback, SceneObject? owner = null) => listeners.Add(callback, owner);

    public void UnregisterListener(Action callback) => listeners.Remove(callback);

    public void Raise() => listeners.Call(0, static call => call.Callback(), newestFirst: true);
}

/// <summary>An announcement with a value. Listeners that do not want the value hear it before those that do.</summary>
public class EventAsset<T> : EventAsset
{
    readonly Listeners<Action<T>> listeners = new();

    /// <inheritdoc cref="EventAsset.RegisterListener"/>
    public void RegisterListener(Action<T> callback, SceneObject? owner = null) => listeners.Add(callback, owner);

    public void UnregisterListener(Action<T> callback) => listeners.Remove(callback);

    public void Raise(T value)
    {
        Raise();
        listeners.Call(value, static call => call.Callback(call.Value), newestFirst: true);
    }
}
