namespace Orvane.Engine.Data;

/// <summary>Callbacks that may be added and removed while they are being called. One whose owner is destroyed is never called.</summary>
sealed class Listeners<T> where T : Delegate
{
    // Only ever added to past the end, or replaced, so that a raise in progress keeps its own list: it calls the first `count`.
    // A full list is replaced by one of the wanted listeners with room to spare, so that a map growing a thousand things that
    // each listen does not copy the list for each of them.
    Listener[] all = [];
    int count;

    /// <summary>Without an owner given, a callback belongs to the scene object whose method it is.</summary>
    public void Add(T callback, SceneObject? owner)
    {
        if (Find(callback) is not null) return;
        if (count == all.Length)
        {
            var wanted = Array.FindAll(all, listener => listener.IsWanted);
            all = new Listener[Math.Max(4, 2 * (wanted.Length + 1))];
            wanted.CopyTo(all, 0);
            count = wanted.Length;
        }
        all[count++] = new Listener(callback, owner ?? callback.Target as SceneObject);
    }

    public void Remove(T callback) => Find(callback)?.Drop();

    public void Clear()
    {
        for (var i = 0; i < count; i++) all[i].Drop();
        (all, count) = ([], 0);
    }

    /// <summary>Calls each in the order they were added, or the reverse. One that throws does not silence the rest.</summary>
    public void Call<TValue>(TValue value, Action<(T Callback, TValue Value)> invoke, bool newestFirst = false)
    {
        var (listeners, called) = (all, count);
        for (var i = 0; i < called; i++)
        {
            var listener = listeners[newestFirst ? called - 1 - i : i];
            if (listener.IsWanted) Runtime.Current.Log.Guard(invoke, (listener.Callback, value));
        }
    }

    Listener? Find(T callback)
    {
        for (var i = 0; i < count; i++)
        {
            if (all[i].IsWanted && all[i].Callback.Equals(callback)) return all[i];
        }
        return null;
    }

    sealed class Listener(T callback, SceneObject? owner)
    {
        bool isDropped;

        public T Callback { get; } = callback;
        public bool IsWanted => !isDropped && owner?.IsAlive != false;

        public void Drop() => isDropped = true;
    }
}
