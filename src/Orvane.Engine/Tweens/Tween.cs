namespace Orvane.Engine.Tweens;

/// <summary>A change spread over time. It starts by itself; the fluent calls shape it before its first frame.</summary>
public sealed class Tween
{
    public const int Forever = int.MaxValue;

    const float Tolerance = 1e-4f;

    readonly float duration;
    readonly Func<Action<float>> begin;
    Action<float>? apply;
    Func<float, float> ease = Ease.OutQuad;
    Action? completed;
    double elapsed;
    int loops = 1;
    bool goesBack;
    bool usesRealTime;
    bool hasEnded;

    /// <param name="begin">Called when any delay is over, to note the starting value; returns what to do with each progress.</param>
    internal Tween(SceneObject owner, float duration, Func<Action<float>> begin)
    {
        Owner = owner;
        this.duration = duration;
        this.begin = begin;
    }

    public bool IsPlaying => !hasEnded && Owner.IsAlive;

    internal SceneObject Owner { get; }

    /// <summary>Replaces the default curve, <see cref="Ease.OutQuad"/>.</summary>
    public Tween Eased(Func<float, float> curve)
    {
        ease = curve;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        elapsed = -seconds;
        return this;
    }

    /// <summary>Plays several times; with <paramref name="backAndForth"/> every second time runs in reverse.</summary>
    public Tween Looped(int times = Forever, bool backAndForth = false)
    {
        (loops, goesBack) = (times, backAndForth);
        return this;
    }

    /// <summary>Plays on while game time stands still.</summary>
    public Tween InRealTime()
    {
        usesRealTime = true;
        return this;
    }

    public Tween OnComplete(Action action)
    {
        completed += action;
        return this;
    }

    /// <summary>Stops where it stands, without completing.</summary>
    public void Kill() => hasEnded = true;

    internal void Advance(GameTime time)
    {
        elapsed += usesRealTime ? time.RealDelta : time.Delta;
        if (elapsed < 0) return;

        var isOver = elapsed >= (double)duration * loops - Tolerance;
        var loop = isOver ? loops - 1 : (int)(elapsed / duration);
        var share = isOver ? 1 : (float)(elapsed / duration - loop);
        (apply ??= begin())(ease(goesBack && loop % 2 == 1 ? 1 - share : share));
        if (!isOver || hasEnded) return;
        hasEnded = true;
        completed?.Invoke();
    }
}
