namespace Orvane.Art;

/// <summary>What all sound is made of: one wave, shaped and filtered. Times are in seconds.</summary>
sealed record Tone(Wave Wave)
{
    public Glide Pitch { get; init; } = Glide.Unison;

    /// <summary>Multiplies the pitch. An instrument's pitches are ratios, and this is the note that it plays.</summary>
    public float Tuning { get; init; } = 1;

    /// <summary>How long it is held; the release comes after.</summary>
    public float Length { get; init; }

    public float Attack { get; init; }
    public float Release { get; init; }

    /// <summary>The time in which it dies away to about a third; 0 keeps it steady.</summary>
    public float Decay { get; init; }

    /// <summary>The frequency around which it is let through, if not all are.</summary>
    public Glide? Band { get; init; }

    /// <summary>How narrow the band is.</summary>
    public float Focus { get; init; }

    /// <summary>How far the pitch wavers, as a share of it.</summary>
    public float Vibrato { get; init; }

    /// <summary>How often a second the loudness trembles.</summary>
    public float Flutter { get; init; }

    public float Duration => Length + Release;
}
