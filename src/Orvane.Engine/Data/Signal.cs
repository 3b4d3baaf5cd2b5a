namespace Orvane.Engine.Data;

/// <summary>An event of one object, heard in the order of listening. A listener ends with its owner.</summary>
public sealed class Signal
{
    readonly Listeners<Action> listeners = new();

    /// <param name="owner">Needed only for a closure over something that may be destroyed before this signal is.</param>
    public void Listen(Action callback, SceneObject? owner = null) => listeners.Add(callback, owner);

    public void Forget(Action callback) => listeners.Remove(callback);

    public void Clear() => listeners.Clear();

    public void Raise() => listeners.Call(0, static call => call.Callback());
}

/// <inheritdoc cref="Signal"/>
public sealed class Signal<T>
{
    readonly Listeners<Action<T>> listeners = new();

    /// <inheritdoc cref="Signal.Listen"/>
    public void Listen(Action<T> callback, SceneObject? owner = null) => listeners.Add(callback, owner);

    public void Forget(Action<T> callback) => listeners.Remove(callback);

    public void Clear() => listeners.Clear();

    public void Raise(T value) => listeners.Call(value, static call => call.Callback(call.Value));
}
