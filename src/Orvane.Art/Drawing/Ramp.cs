namespace Orvane.Art;

/// <summary>The tones of one colour, darkest first.</summary>
public sealed class Ramp(IReadOnlyList<Pixel> tones)
{
    public int Count => tones.Count;

    /// <summary>A step beyond either end gives that end, so shading needs no range checks.</summary>
    public Pixel this[int step] => tones[Math.Clamp(step, 0, Count - 1)];

    /// <summary>A tone that may lie between two steps, for broad surfaces where a whole step would be too loud.</summary>
    public Pixel Between(float step)
    {
        var below = (int)MathF.Floor(step);
        return this[below].Mix(this[below + 1], step - below);
    }
}
