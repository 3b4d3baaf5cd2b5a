namespace Orvane.Engine.UI;

/// <param name="Size">The height of a character in canvas units.</param>
public sealed record TextStyle(float Size, Color Color)
{
    /// <summary>Neither shrinking to fit nor a size tag takes text below this.</summary>
    public const float ReadableSize = 28;

    public bool IsBold { get; init; }

    public Color? Outline { get; init; }
}
