/*
 * Holds the settings gathered from sprite options and applies them to one frame in Paint, where
 * the letters become pixels first and the outline and shadow come last.
 */
using System.Collections.Immutable;

namespace Orvane.Art;

/// <summary>How the letters of a hand-drawn grid become a picture.</summary>
sealed record GridStyle
{
    public const char Clear = '.';

    public ImmutableDictionary<char, Swatch> Legend { get; init; } = [];
    public bool HasOutline { get; init; }
    public bool HasShadow { get; init; }
    public int? ShadowWidth { get; init; }
    public bool IsMirrored { get; init; }
    public bool IsCentred { get; init; }
    public Vector2? Pivot { get; init; }
    public Insets Border { get; init; }
    public string[]? FrameNames { get; init; }

    public Canvas Paint(string[] rows)
    {
        // The first row sets the width, and a letter outside the legend throws, so the rows must
        // be checked beforehand, as SpriteFile.Check does.
        var picture = new Canvas(rows[0].Length, rows.Length) { Border = Border }
            .Paint((x, y) => rows[y][x] == Clear ? default : Legend[rows[y][x]].Colour);
        if (Pivot is { } pivot) picture.Pivot = pivot;
        if (IsCentred) picture.Centred();
        if (IsMirrored) picture = picture.Mirrored();
        if (HasOutline) picture = picture.Outlined();
        return HasShadow ? picture.Shadowed(ShadowWidth) : picture;
    }
}
