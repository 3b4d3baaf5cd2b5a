namespace Orvane.Dev;

/// <summary>How long the game's frames and the bare ones between them took, in milliseconds, and what each second allocated.</summary>
sealed record WindowRun(List<double> Frames, List<double> BareFrames, List<long> BytesBySecond)
{
    const double Median = 0.5;

    public double FrameRatio => Frames.Average() / BareFrames.Average();

    /// <summary>The worst frame that the player saw, against a usual one.</summary>
    public double WorstRatio => Frames.Max() / Percentile(Frames, Median);

    public double BytesPerFrame => (double)BytesBySecond.Sum() / Frames.Count;

    /// <summary>The seconds from the first up to the last.</summary>
    public WindowRun Seconds(int first, int last)
    {
        var (from, count) = (first * FramesPerSecond, (last - first) * FramesPerSecond);
        return new(Frames.GetRange(from, count), BareFrames.GetRange(from, count), BytesBySecond.GetRange(first, last - first));
    }

    /// <summary>The bare frames never differ, so their spread is the machine's own.</summary>
    public override string ToString() =>
        $"{Frames.Count} frames, {Describe(Frames)}, the worst in second {Frames.IndexOf(Frames.Max()) / FramesPerSecond}, " +
        $"{BytesPerFrame:0} B a frame; bare, {Describe(BareFrames)}";

    int FramesPerSecond => Frames.Count / BytesBySecond.Count;

    static string Describe(List<double> times) =>
        $"mean {times.Average():0.0} median {Percentile(times, Median):0.0} 99.9% {Percentile(times, 0.999):0.0} worst {times.Max():0.0} ms";

    static double Percentile(List<double> times, double share) => times.Order().ElementAt((int)Math.Ceiling(share * times.Count) - 1);
}
