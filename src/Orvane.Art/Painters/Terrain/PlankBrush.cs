namespace Orvane.Art;

/// <summary>The deck of a pier or a bridge.</summary>
/// <param name="isUpright">Whether the boards run up the screen, as on a bridge that is crossed from left to right.</param>
sealed class PlankBrush(Ramp wood, bool isUpright) : GroundBrush(EdgeShape.Square)
{
    public override bool Spills => true;

    protected override Pixel ColourAt(Spot spot)
    {
        if (spot.Depth < 0) return spot.Facing < -0.9f ? Underside(spot) : default;
        if (spot.Depth < 1) return wood[0];
        if (spot.Facing < -0.5f && spot.Depth < 3) return wood[1];
        if (spot.Depth < 5) return spot.Depth < 2 ? wood[4] : spot.Depth < 4 ? wood[3] : wood[1];

        var (along, across) = isUpright ? (spot.Y, spot.X) : (spot.X, spot.Y);
        var board = across >> 2;
        var place = along + Noise.Hash(board, 0, 50) % 32;
        if ((across & 3) == 3 || (place & 31) == 0) return wood.Between(1.3f);
        if ((across & 3) == 1 && (place & 31) is 2 or 30) return wood[1];
        var grain = Noise.At(along >> 2, across, 51) < 0.15f ? -0.3f : 0;
        return wood.Between(2.5f + Noise.Hash(board, place >> 5, 52) % 3 * 0.25f + ((across & 3) == 0 ? 0.4f : grain));
    }

    /// <summary>A pile in the middle of each cell, and the deck's shadow between them.</summary>
    Pixel Underside(Spot spot) => (spot.X & 15) switch
    {
        6 or 7 when spot.Depth > -5 => wood[1],
        5 or 8 or 9 when spot.Depth > -5 => wood[0],
        _ => spot.Depth > -4 ? Tones.Shadow : default,
    };
}
