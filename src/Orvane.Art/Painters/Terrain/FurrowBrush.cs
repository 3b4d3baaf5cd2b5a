namespace Orvane.Art;

/// <summary>Dug earth in ridges, two to a cell. Damp earth is the same in a darker tone, so the one lies exactly on the other.</summary>
sealed class FurrowBrush(Ramp soil, float tone) : GroundBrush(EdgeShape.Square)
{
    static readonly float[] Ridge = [-0.55f, -0.25f, 0.45f, 0.3f, 0, 0, 0, -0.2f];

    protected override Pixel ColourAt(Spot spot)
    {
        var depth = spot.Depth + spot.Hills(3, 3, 30) * 0.7f;
        if (depth < 0.6f) return default;
        if (depth < 1.7f) return soil.Between(spot.Facing < -0.5f ? tone + 0.9f : tone - 0.8f);
        var crumb = Noise.At(spot.X >> 1, spot.Y, 31) switch { < 0.05f => 0.6f, > 0.95f => -0.5f, _ => 0 };
        return soil.Between(tone + crumb + Ridge[(spot.Y + (spot.Hills(5, 8, 32) > 0.2f ? 1 : 0)) & 7]);
    }
}
