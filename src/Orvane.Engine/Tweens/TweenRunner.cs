/*
 * Advances the live tweens once a frame and then drops those that have ended or lost their owner.
 */
namespace Orvane.Engine.Tweens;

sealed class TweenRunner(GameTime time, Log log)
{
    readonly List<Tween> tweens = [];

    public Tween Start(Tween tween)
    {
        tweens.Add(tween);
        return tween;
    }

    public void KillAll(SceneObject owner)
    {
        foreach (var tween in tweens)
        {
            // Only marks the tween; Frame removes it later, so a tween's own callback may call
            // this.
            if (tween.Owner == owner) tween.Kill();
        }
    }

    /// <summary>Oldest first, so of two tweens on one value the newer has the last word.</summary>
    public void Frame()
    {
        // The count is taken beforehand, so tweens started by a callback wait for the next frame.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            try
            {
                if (tweens[i].IsPlaying) tweens[i].Advance(time);
            }
            catch (Exception exception)
            {
                // Killed, or it could throw again every frame.
                tweens[i].Kill();
                log.Fault(exception);
            }
        }
        tweens.RemoveAll(static tween => !tween.IsPlaying);
    }
}
