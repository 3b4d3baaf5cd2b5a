namespace Orvane.Art;

/// <summary>Gravel, with shelves of cracked bedrock standing a little out of it.</summary>
sealed class QuarryBrush(Ramp gravel, Ramp rock, Ramp turf) : EarthBrush(gravel, Tone, turf)
{
    const float Tone = 3.05f;
    const int ShelfHeight = 3;

    const float Verge = 7;

    readonly Ramp gravel = gravel;

    protected override Pixel ColourAt(Spot spot)
    {
        if (spot.Depth < Verge) return base.ColourAt(spot);
        if (IsShelf(spot, 0)) return Bedrock(!IsShelf(spot, 1) ? 3.8f : !IsShelf(spot, -1) || IsCrack(spot) ? 1.5f : Stratum(spot));
        if (IsShelf(spot, -ShelfHeight)) return Bedrock(spot.X % 5 == 0 ? 0 : 0.8f);
        if (IsShelf(spot, -ShelfHeight - 1)) return gravel.Between(Tone - 0.9f);
        var isLoose = spot.Hills(30, 20, 83) > 0.15f;
        return spot.FromMark(5, 4, isLoose ? 0.6f : 0.08f, 84) switch
        {
            (0 or 1, 0) => gravel.Between(Tone + 0.9f),
            (0 or 1, 1) => gravel.Between(Tone - 0.9f),
            _ => isLoose ? gravel.Between(Tone - 0.35f) : base.ColourAt(spot),
        };
    }

    Pixel Bedrock(float tone) => rock.Between(tone).Mix(gravel.Between(tone + 0.8f), 0.4f);

    // Patches of weathering, with flecks of grit and glints of quartz.
    static float Weathered(Spot spot) => Noise.At(spot.X, spot.Y, 86) switch
    {
        < 0.015f => 1.9f,
        > 0.99f => 3.6f,
        _ => spot.Hills(9, 4, 85) > 0.2f ? 3 : 2.6f,
    };

    // The middle of a broad shelf stands a step higher, with a lit lip and a short face of its own.
    static float Stratum(Spot spot)
    {
        if (IsShelf(spot, 0, UpperLayer)) return !IsShelf(spot, 1, UpperLayer) ? 3.6f : Weathered(spot) + 0.25f;
        if (IsShelf(spot, -1, UpperLayer) || IsShelf(spot, -2, UpperLayer)) return IsShelf(spot, -1, UpperLayer) ? 1 : 1.6f;
        return Weathered(spot) - 0.25f;
    }

    const float LowerLayer = 0.42f, UpperLayer = 0.56f;

    // Measured in pairs of pixels, so that shelves break off in small steps.
    static bool IsShelf(Spot spot, int down, float layer = LowerLayer)
    {
        var block = spot with { X = spot.X & ~1, Y = (spot.Y + down) & ~1 };
        return block.Hills(46, 28, 80) + block.Hills(12, 9, 81) * 0.25f > layer;
    }

    static bool IsCrack(Spot spot) => spot.FromMark(14, 9, 0.7f, 82) is (0 or 1 or 2, 0) or (3, 1) or (4 or 5, 2);
}
