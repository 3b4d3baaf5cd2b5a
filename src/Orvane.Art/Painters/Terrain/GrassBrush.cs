namespace Orvane.Art;

/// <summary>Grass or snow, in broad patches of three close tones.</summary>
/// <param name="tone">The middle tone's place on the ramp, which may lie between two steps.</param>
/// <param name="blades">How thickly single blades show, from 0 to 1.</param>
sealed class GrassBrush(Ramp ramp, float tone, float blades) : GroundBrush(EdgeShape.Natural)
{
    readonly Pixel[] patches = [ramp.Between(tone - 0.45f), ramp.Between(tone), ramp.Between(tone + 0.7f), ramp.Between(tone + 1.4f)];
    readonly Pixel bladeShade = ramp.Between(tone - 1.1f), rim = ramp.Between(tone - 1);

    protected override Pixel ColourAt(Spot spot)
    {
        // Each column is shifted a little, which gives every border a fringe of blades.
        var fringe = blades > 0 ? Noise.Hash(spot.X, spot.Y >> 3) % 3 : 0;
        var depth = spot.Ragged(1.6f) + fringe * MathF.Abs(spot.Facing) * 0.8f;
        if (depth < 1) return spot.Facing < 0.3f && depth > 0 ? rim : default;

        var shifted = spot with { Y = spot.Y + fringe };
        var height = shifted.Hills(74, 48, 10) + shifted.Hills(21, 14, 11) * 0.35f;
        var patch = height < -0.45f ? 0 : height < 0.3f ? 1 : 2;
        if (patch == 0) return Lush(spot);
        return spot.FromMark(10, 7, blades, 12) switch
        {
            (0, 1) or (2, 0) or (2, 1) => patches[patch + 1],
            (1, 2) or (2, 2) => patches[patch - 1],
            _ => patches[patch],
        };
    }

    /// <summary>In the hollows the grass grows thick and long.</summary>
    Pixel Lush(Spot spot) => spot.FromMark(6, 5, blades * 1.6f, 13) switch
    {
        (0 or 2, 0) => patches[2],
        (0 or 2, 1) => patches[1],
        (0 or 1 or 2, 2) => bladeShade,
        _ => patches[0],
    };
}
