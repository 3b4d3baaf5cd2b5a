namespace Orvane.Engine.Audio;

/// <summary>A piece of sound. Its length is known from the start; its samples are made only when something will really play them.</summary>
public sealed class SoundClip(string name, float length, Func<short[]> synthesise)
{
    public const int SampleRate = 32_000;
    public const int Channels = 2;

    /// <summary>Samples are kept in 16 bits, as a sound card plays them, rather than in 32: a tune runs to megabytes.</summary>
    public const float FullScale = short.MaxValue;

    /// <summary>
    /// An effect is short and may be wanted at any moment, so its samples stay made. A tune runs to ten megabytes or more, and a
    /// player who goes from the title to the town and on to a farm hears six of them: its samples are kept only while it plays,
    /// and made again, in under a second, when its turn comes round.
    /// </summary>
    public const float LongestKept = 10;

    readonly Lock gate = new();
    readonly WeakReference<Task<short[]>?> playing = new(null);
    Task<short[]>? kept;

    public string Name => name;

    /// <summary>In seconds.</summary>
    public float Length => length;

    /// <summary>Left and right samples in turn. The first request starts making them in the background.</summary>
    public Task<short[]> Synthesise()
    {
        lock (gate)
        {
            if (kept is not null) return kept;
            if (playing.TryGetTarget(out var made)) return made;
            // A thread of its own: a tune takes long enough to hold up whatever else waits in the pool.
            made = Task.Factory.StartNew(synthesise, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);
            if (length <= LongestKept) kept = made;
            else playing.SetTarget(made);
            return made;
        }
    }

    public override string ToString() => name;
}
