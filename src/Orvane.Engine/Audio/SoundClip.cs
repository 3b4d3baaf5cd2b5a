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
    /// player who goes from the title to the town and on to a farm hears six of them: its samples are kept only while something
    /// plays it, and made again, in under a second, when its turn comes round.
    /// </summary>
    public const float LongestKept = 10;

    readonly Lock gate = new();
    Task<short[]>? made;
    int players;

    public string Name => name;

    /// <summary>In seconds.</summary>
    public float Length => length;

    /// <summary>Left and right samples in turn. The first request starts making them in the background.</summary>
    public Task<short[]> Synthesise()
    {
        lock (gate) return Made();
    }

    /// <summary>The samples for one more playing, which hands them back by <see cref="LetGo"/> once it has ended.</summary>
    public Task<short[]> Hold()
    {
        lock (gate)
        {
            players++;
            return Made();
        }
    }

    public void LetGo()
    {
        lock (gate)
        {
            if (--players == 0 && length > LongestKept) made = null;
        }
    }

    // A thread of its own: a tune takes long enough to hold up whatever else waits in the pool.
    Task<short[]> Made() =>
        made ??= Task.Factory.StartNew(synthesise, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);

    public override string ToString() => name;
}
