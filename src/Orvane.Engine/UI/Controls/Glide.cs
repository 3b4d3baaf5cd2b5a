/*
 * While held, it tracks the speed of the view's offset in real time; once released, it moves the
 * offset on at that speed until it falls to RestingSpeed.
 */
namespace Orvane.Engine.UI;

/// <summary>Measures how fast a scroll view is dragged, and carries it on when it is let go.</summary>
sealed class Glide(ScrollView view) : Behaviour
{
    const float SpeedLeftAfterASecond = 0.03f;
    const float SpeedSmoothingSeconds = 0.06f;
    const float RestingSpeed = 20;

    float speed;
    float lastOffset;

    public bool IsHeld { get; set; }

    public void Stop() => (speed, lastOffset) = (0, view.Offset);

    protected override void OnDisable() => Stop();

    protected internal override void OnFrame()
    {
        var seconds = Time.RealDelta;
        if (seconds <= 0) return;
        if (IsHeld)
        {
            // Eases towards the newest speed: a frame of 0.015 s moves it a quarter of the way.
            speed = float.Lerp(speed, (view.Offset - lastOffset) / seconds, MathF.Min(1, seconds / SpeedSmoothingSeconds));
        }
        else if (MathF.Abs(speed) > RestingSpeed)
        {
            view.Offset += speed * seconds;
            // The power makes the slowdown independent of frame rate.
            speed *= MathF.Pow(SpeedLeftAfterASecond, seconds);
        }
        lastOffset = view.Offset;
    }
}
