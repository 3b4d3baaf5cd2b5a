namespace Orvane.Engine.Audio;

/// <summary>A piece of sound. Its length is known from the start; its samples are made only when something will really play them.</summary>
public sealed class SoundClip(string name, float length, Func<short[]> synthesise)
{
    public const int SampleRate = 32_000;
    public const int Channels = 2;

    /// <summary>Samples are kept in 16 bits, as a sound card plays them, rather than in 32: a tune runs to megabytes.</summary>
    public const float FullScale = short.MaxValue;

    // A thread of its own: a tune takes long enough to hold up whatever else waits in the pool.
    readonly Lazy<Task<short[]>> samples = new(() =>
        Task.Factory.StartNew(synthesise, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default));

    public string Name => name;

    /// <summary>In seconds.</summary>
    public float Length => length;

    /// <summary>Left and right samples in turn. The first request starts making them in the background.</summary>
    public Task<short[]> Synthesise() => samples.Value;

    public override string ToString() => name;
}
