/*
 * Keeps one list of behaviours for each of three callbacks, and a queue of those still to be
 * started. A behaviour is added each time it begins to run; when it stops, the next pass over each
 * list drops it. Every pass starts the newcomers first, so OnStart comes before a behaviour's
 * other callbacks here.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Orvane.Engine.Scenes;

/// <summary>Calls the running behaviours, each only for the callbacks that its class overrides.</summary>
sealed class CallbackLists(Log log)
{
    static readonly ConcurrentDictionary<(Type, string), bool> Overrides = [];

    readonly Queue<Behaviour> newcomers = [];
    readonly CallbackList physicsStep = new(nameof(Behaviour.OnPhysicsStep), static behaviour => behaviour.OnPhysicsStep());
    readonly CallbackList frame = new(nameof(Behaviour.OnFrame), static behaviour => behaviour.OnFrame());
    readonly CallbackList lateFrame = new(nameof(Behaviour.OnLateFrame), static behaviour => behaviour.OnLateFrame());

    public void Add(Behaviour behaviour)
    {
        if (!behaviour.HasStarted) newcomers.Enqueue(behaviour);
        physicsStep.Offer(behaviour);
        frame.Offer(behaviour);
        lateFrame.Offer(behaviour);
    }

    public void StartNewcomers()
    {
        while (newcomers.TryDequeue(out var behaviour))
        {
            // One switched off and on again before its start is queued twice; one that is off now
            // is queued again when it next runs.
            if (behaviour.HasStarted || !behaviour.IsRunning) continue;
            behaviour.HasStarted = true;
            log.Guard(static newcomer => newcomer.OnStart(), behaviour);
        }
    }

    public void PhysicsStep() => Call(physicsStep);

    public void Frame() => Call(frame);

    public void LateFrame() => Call(lateFrame);

    void Call(CallbackList list)
    {
        StartNewcomers();
        list.Call(log);
    }

    static bool IsOverridden(Type type, string callback) => Overrides.GetOrAdd((type, callback), static key =>
        key.Item1.GetMethod(key.Item2, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!.DeclaringType != typeof(Behaviour));

    sealed class CallbackList(string name, Action<Behaviour> call)
    {
        readonly List<Behaviour> members = [];
        /// <summary>
        /// Mirrors the members, so that one which stops and resumes between two passes is not
        /// listed, and called, twice.
        /// </summary>
        readonly HashSet<Behaviour> listed = [];

        public void Offer(Behaviour behaviour)
        {
            if (IsOverridden(behaviour.GetType(), name) && listed.Add(behaviour)) members.Add(behaviour);
        }

        /// <summary>Calls the members in the order they joined, and drops those that have stopped running.</summary>
        public void Call(Log log)
        {
            // Closes gaps in place: of A, B, C with B stopped, C moves to index 1 and the last
            // slot is cut.
            var kept = 0;
            for (var i = 0; i < members.Count; i++)
            {
                var behaviour = members[i];
                if (!behaviour.IsRunning)
                {
                    listed.Remove(behaviour);
                    continue;
                }
                members[kept++] = behaviour;
                // One that joined during this pass may not have started; it stays listed for the
                // next.
                if (behaviour.HasStarted) log.Guard(call, behaviour);
            }
            members.RemoveRange(kept, members.Count - kept);
        }
    }
}
