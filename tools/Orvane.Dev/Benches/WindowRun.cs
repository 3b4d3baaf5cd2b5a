namespace Orvane.Dev;

/// <summary>How long the game's frames and the bare ones between them took, in milliseconds.</summary>
sealed record WindowRun(List<double> Frames, List<double> BareFrames, double BytesPerFrame)
{
    const double Median = 0.5;
    const double Rare = 0.999;

    public double FrameRatio => Frames.Average() / BareFrames.Average();
    public double HitchRatio => Percentile(Frames, Rare) / Percentile(Frames, Median);

    /// <summary>The bare frames never differ, so their spread is the machine's own.</summary>
    public override string ToString() => $"{Frames.Count} frames, {Describe(Frames)}; bare, {Describe(BareFrames)}";

    static string Describe(List<double> times) =>
        $"mean {times.Average():0.0} median {Percentile(times, Median):0.0} 99.9% {Percentile(times, Rare):0.0} worst {times.Max():0.0} ms";

    static double Percentile(List<double> times, double share) => times.Order().ElementAt((int)Math.Ceiling(share * times.Count) - 1);
}
