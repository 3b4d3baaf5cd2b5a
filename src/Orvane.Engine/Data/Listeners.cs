namespace Orvane.Engine.Data;

/// <summary>Callbacks that may be added and removed while they are being called. One whose owner is destroyed is never called.</summary>
sealed class Listeners<T> where T : Delegate
{
    // Replaced, never edited, so that a raise in progress keeps its own list.
    Listener[] all = [];

    /// <summary>Without an owner given, a callback belongs to the scene object whose method it is.</summary>
    public void Add(T callback, SceneObject? owner)
    {
        if (Array.Exists(all, listener => listener.IsWanted && listener.Callback.Equals(callback))) return;
        all = [.. all.Where(listener => listener.IsWanted), new Listener(callback, owner ?? callback.Target as SceneObject)];
    }

    public void Remove(T callback) => Array.Find(all, listener => listener.IsWanted && listener.Callback.Equals(callback))?.Drop();

    public void Clear()
    {
        foreach (var listener in all) listener.Drop();
        all = [];
    }

    /// <summary>Calls each in the order they were added, or the reverse. One that throws does not silence the rest.</summary>
    public void Call<TValue>(TValue value, Action<(T Callback, TValue Value)> invoke, bool newestFirst = false)
    {
        var listeners = all;
        for (var i = 0; i < listeners.Length; i++)
        {
            var listener = listeners[newestFirst ? ^(i + 1) : i];
            if (listener.IsWanted) Runtime.Current.Log.Guard(invoke, (listener.Callback, value));
        }
    }

    sealed class Listener(T callback, SceneObject? owner)
    {
        bool isDropped;

        public T Callback { get; } = callback;
        public bool IsWanted => !isDropped && owner?.IsAlive != false;

        public void Drop() => isDropped = true;
    }
}
