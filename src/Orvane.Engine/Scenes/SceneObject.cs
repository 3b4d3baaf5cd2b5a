namespace Orvane.Engine.Scenes;

/// <summary>A node or a behaviour: something that owns routines, tweens and listeners, all of which end when it is destroyed.</summary>
public abstract class SceneObject
{
    public Runtime Runtime { get; } = Runtime.Current;

    /// <summary>False from the moment it is destroyed or its scene is left.</summary>
    public abstract bool IsAlive { get; }

    protected GameTime Time => Runtime.Time;
    /// <summary>The chance that it rolls: its node's.</summary>
    public virtual Dice Dice => Runtime.Dice;
    protected Log Log => Runtime.Log;

    /// <summary>Runs the steps up to their first wait at once, and the rest as time passes. Hiding the owner does not stop them.</summary>
    public Routine Run(IEnumerable<Wait> steps) => Runtime.Routines.Start(this, steps);

    public Routine After(float seconds, Action action)
    {
        return Run(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    /// <summary>Goes on after a call that fails: one fault must not be the end of an autosave.</summary>
    public Routine Every(float seconds, Action action)
    {
        return Run(Steps());

        IEnumerable<Wait> Steps()
        {
            while (true)
            {
                yield return Wait.Seconds(seconds);
                Runtime.Log.Guard(static call => call(), action);
            }
        }
    }

    public void StopRoutines() => Runtime.Routines.StopAll(this);

    public void KillTweens() => Runtime.Tweens.KillAll(this);
}
