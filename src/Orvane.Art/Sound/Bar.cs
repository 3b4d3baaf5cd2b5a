namespace Orvane.Art;

/// <summary>A chord, and the melody over it: one word for each step, a note, '-' to hold it or '.' to rest.</summary>
sealed record Bar(SoundLine Line, int[] Chord)
{
    public string[] Melody => Line.Words;
}
