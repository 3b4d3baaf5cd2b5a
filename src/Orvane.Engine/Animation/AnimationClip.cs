namespace Orvane.Engine.Animation;

public sealed class AnimationClip(IReadOnlyList<AnimationFrame> frames)
{
    public IReadOnlyList<AnimationFrame> Frames { get; } = frames;
    public float Seconds { get; } = frames.Sum(frame => frame.Seconds);

    /// <summary>How many frames have gone by after so long, counting on through every repeat.</summary>
    public long FramesPassed(double seconds)
    {
        var repeats = (long)(seconds / Seconds);
        var left = seconds - repeats * (double)Seconds;
        var index = 0;
        while (index < Frames.Count - 1 && left >= Frames[index].Seconds) left -= Frames[index++].Seconds;
        return repeats * Frames.Count + index;
    }
}
