/*
 * Runs a routine to its first wait on starting it, then resumes it from the frame or physics loop;
 * stopping only marks it, and Frame later drops it from the list.
 */
namespace Orvane.Engine.Routines;

sealed class RoutineRunner(GameTime time, Log log)
{
    readonly List<Routine> routines = [];

    public Routine Start(SceneObject owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps, time);
        routines.Add(routine);
        routine.Poll(log, force: true);
        return routine;
    }

    public void StopAll(SceneObject owner)
    {
        foreach (var routine in routines)
        {
            if (routine.Owner == owner) routine.Stop();
        }
    }

    public void PhysicsStep()
    {
        // Routines that these start wait for the step after.
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            // Forced, because IsDue is false for a physics wait.
            if (routines[i].AwaitsPhysics) routines[i].Poll(log, force: true);
        }
    }

    public void Frame()
    {
        // Goes by index, since a routine may start others and so grow the list mid-loop.
        for (int i = 0, count = routines.Count; i < count; i++) routines[i].Poll(log);
        routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
