namespace Orvane.Art;

/// <summary>The tones of one colour, darkest first.</summary>
public sealed class Ramp(string name, IReadOnlyList<Pixel> tones)
{
    public string Name { get; } = name;
    public int Count => tones.Count;

    /// <summary>A step beyond either end gives that end, so shading needs no range checks.</summary>
    public Pixel this[int step] => tones[Math.Clamp(step, 0, Count - 1)];
}
